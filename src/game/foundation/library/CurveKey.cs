namespace FreeKick.Game;

/// <summary>A point of a curve over time, with the slopes by which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent, float OutTangent);
