namespace FreeKick.Game;

/// <summary>Fades a panel in and out with its pop, and swallows the second half of a double click as it leaves.</summary>
public sealed class PopVeil : Component
{
    const float Reach = 20000;

    Tint tint = null!;
    Node? shield;

    /// <summary>The scale at which the panel has faded away.</summary>
    public required float SmallestScale { get; init; }

    public bool IsLeaving
    {
        get => shield?.ActiveSelf == true;
        set => shield?.SetActive(value);
    }

    protected override void OnCreate()
    {
        tint = Node.Get<Tint>() ?? Node.Add<Tint>();
        shield = Node.Child("Shield", active: false);
        shield.Size = new Vector2(Reach);
        shield.Add(new Image { Color = Color.Clear, CatchesPointer = true });
    }

    protected override void OnLateFrame() => tint.Alpha = Maths.InverseLerp(SmallestScale, 1, Node.LocalScale.X);

    protected override void OnHidden() => IsLeaving = false;
}
