namespace FreeKick.Game;

/// <summary>Hangs a label with its node's name on that node. The label shows, and ends, with it.</summary>
public sealed class csFloatText : Component
{
    public Color TextColor = Color.White;

    /// <summary>Whether the label turns to be read from the camera.</summary>
    public bool Billboard = true;

    /// <summary>The label. It is no child, so that it takes neither the node's scale nor its rotation.</summary>
    public Node? emText { get; private set; }

    protected override void OnFirstFrame()
    {
        emText = Scenes.Root.Child(Node.Name + "(Text)", Node.Position);
        emText.LocalScale = new Vector3(0.5f);
        emText.Add(new TextMesh { Text = Node.Name, FontSize = 12, Color = TextColor });
    }

    protected override void OnLateFrame()
    {
        if (emText == null)
            return;

        emText.Position = Node.Position;
        if (Billboard && Camera.Showing is { } camera)
            emText.Rotation = Maths.LookRotation((emText.Position - camera.Node.Position) with { Y = 0 });
    }

    protected override void OnShown() => emText?.Show();

    protected override void OnHidden() => emText?.Hide();

    protected override void OnDestroy() => emText?.Destroy();
}
