namespace FreeKick.Platform;

/// <summary>The keys that the game listens to. Escape is its back key.</summary>
public enum Key { Escape, Enter, Backspace }

/// <summary>What happened in an <see cref="InputEvent"/>.</summary>
public enum InputKind { PointerDown, PointerMove, PointerUp, Wheel, KeyDown, KeyUp, Text }

/// <summary>Something that the player did. The point is a screen point; the wheel counts notches away from the player.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Point = default, float Wheel = 0, Key Key = default, string Text = "", float SidewaysWheel = 0);
