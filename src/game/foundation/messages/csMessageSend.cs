namespace FreeKick.Game;

/// <summary>Sends each target the message of the same index, with its own node as the argument.</summary>
public sealed class csMessageSend : Component
{
    /// <summary>Whether it sends each time it is shown.</summary>
    public bool UseStart;

    public Node[] target = [];
    public string[] message = [];

    /// <summary>A target without a message is passed over.</summary>
    public void SendTo()
    {
        foreach (var (receiver, method) in target.Zip(message))
            receiver.SendMessage(method, Node);
    }

    protected override void OnShown()
    {
        if (UseStart)
            SendTo();
    }
}
