/*
 * Pairs each reader with a writer of the same layout, so a change to one must be made to the
 * other.
 */
using System.Runtime.InteropServices;

namespace FreeKick.Platform;

/// <summary>The lists that model and rig files are made of: a count, and then the items.</summary>
static class BinaryLists
{
    public static T[] ReadArray<T>(this BinaryReader reader) where T : unmanaged
    {
        var items = new T[reader.ReadInt32()];
        // Fills the array with T's raw memory layout, so changing T's fields changes the format; a
        // stream that ends early throws.
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    public static void WriteArray<T>(this BinaryWriter writer, T[] items) where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }

    /// <summary>
    /// ToDictionary takes each key before its value, matching the order WriteNamed writes; a
    /// repeated name throws.
    /// </summary>
    public static Dictionary<string, T> ReadNamed<T>(this BinaryReader reader, Func<T> read) =>
        Enumerable.Range(0, reader.ReadInt32()).ToDictionary(_ => reader.ReadString(), _ => read());

    public static void WriteNamed<T>(this BinaryWriter writer, IReadOnlyDictionary<string, T> items, Action<T> write)
    {
        writer.Write(items.Count);
        foreach (var (name, item) in items)
        {
            writer.Write(name);
            write(item);
        }
    }
}
