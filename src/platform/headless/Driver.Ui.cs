namespace FreeKick.Platform;

// Finds widgets by a path of node names (see Node.FindAll) and clicks them where they are drawn, through the real hit test.
public partial class Driver
{
    /// <summary>The buttons that a click on their middle would now reach and set off.</summary>
    public IEnumerable<Button> UsableButtons =>
        Engine.Scenes.All<Button>().Where(button => button.IsRunning && Reaches(button.Node));

    /// <summary>The labels that show a text somewhere on the screen.</summary>
    public IEnumerable<Label> ShowingLabels => Engine.Scenes.All<Label>().Where(label =>
        label is { IsRunning: true, Text.Length: > 0 }
            && !label.Node.ScreenRect.Intersect(new Rect(default, Engine.Screen.Size)).IsEmpty);

    public Node? Showing(string path) => Root.FindAll(path).FirstOrDefault(node => node.Active);

    public bool IsShowing(string path) => Showing(path) != null;

    /// <summary>The text of the first showing label at or under a showing node.</summary>
    public string TextOf(string path) => Require(path).AllInChildren<Label>().First(label => label.IsRunning).Text;

    public bool CanClick(string path) => Clickable(path) != null;

    /// <summary>Clicks the middle of a showing node now, whatever lies over it.</summary>
    public void Click(string path) => Click((Clickable(path) ?? Require(path)).ScreenRect.Center);

    /// <summary>Waits until a node can be clicked and has about stopped moving, as a player would, and clicks it.</summary>
    public void ClickWhenReady(string path, float seconds = 20)
    {
        Vector2? before = null;
        Until(() =>
        {
            var now = Clickable(path)?.ScreenRect.Center;
            var steady = now != null && before != null && Vector2.Distance(now.Value, before.Value) < 2;
            before = now;
            return steady;
        }, seconds, $"\"{path}\" can be clicked");
        Click(path);
    }

    Node Require(string path) => Showing(path) ?? throw new InvalidOperationException($"\"{path}\" is not showing.");

    Node? Clickable(string path) => Root.FindAll(path).FirstOrDefault(node => node.Active && Reaches(node));

    bool Reaches(Node node)
    {
        var middle = node.ScreenRect.Center;
        return Engine.Ui.InputEnabled && node.Get<Button>()?.Interactable != false
            && new Rect(default, Engine.Screen.Size).Contains(middle) && Engine.Ui.Hit(middle)?.IsWithin(node) == true;
    }
}
