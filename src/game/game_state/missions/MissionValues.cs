namespace FreeKick.Game;

/// <summary>The numbers of a stage's definition or of its result, by <see cref="eMisCSV"/>.</summary>
public sealed class MissionValues
{
    readonly int[] values = new int[(int)eMisCSV.None];

    public ref int this[eMisCSV index] => ref values[(int)index];

    public void CopyFrom(MissionValues other) => other.values.CopyTo(values, 0);
}
