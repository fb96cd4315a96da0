namespace FreeKick.Game;

/// <summary>Sends its own node a message when it is shown or hidden. Its methods are messages that a scene may choose.</summary>
public sealed class csStateByMsg : Component
{
    public string WhenEnabled = "", WhenDisabled = "";

    public void interactiveOn() => Node.Get<Button>()?.Interactable = true;

    public void interactiveOff() => Node.Get<Button>()?.Interactable = false;

    public void loadScene_TidyObject() => AddScene("6.TidyObject");

    public void loadScene_TextGameScene() => AddScene("TextGame");

    protected override void OnShown() => Send(WhenEnabled);

    protected override void OnHidden() => Send(WhenDisabled);

    static void AddScene(string name)
    {
        if (Scenes.Names.Contains(name))
            Scenes.LoadBeside(name);
        else
            Host.Report($"There is no scene \"{name}\".");
    }

    void Send(string message)
    {
        if (message == "")
            return;

        Host.Report($"name:{Node.Name},  state:{Node.ActiveSelf},  msg:{message}");
        Node.SendMessage(message);
    }
}
