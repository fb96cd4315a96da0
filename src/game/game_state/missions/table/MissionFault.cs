namespace FreeKick.Game;

/// <summary>Something wrong in a row of the mission table.</summary>
/// <param name="Line">The file's line, from 1.</param>
/// <param name="Column">The cell to mend.</param>
/// <param name="Message">What is wrong with it.</param>
/// <param name="BarsStage">True when the stage can't be played; false when it plays, but hardly as its author meant.</param>
public sealed record MissionFault(int Line, MissionColumn Column, string Message, bool BarsStage)
{
    public override string ToString() => $"line {Line}, column {(int)Column + 1} ({Column}): {Message}";
}
