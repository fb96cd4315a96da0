namespace FreeKick.Game;

/// <summary>Logs that a message has arrived, for checking a scene's bindings.</summary>
public sealed class csMessageReceive : Component
{
    public void OnMessage() => Host.Report($"-----receiveMessage: {Node.Name}");
}
