namespace FreeKick.Game;

/// <summary>Keeps a label showing a value that changes.</summary>
public sealed class Readout(Label label, Func<string> read) : Component
{
    protected override void OnLateFrame() => label.Text = read();
}
