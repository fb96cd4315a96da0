using System.Globalization;

namespace FreeKick.Game;

/// <summary>The game's shared small routines; each of its other files holds one family of them.</summary>
public partial class csUtil : Component
{
    /// <summary>Where a world point appears, in the space of a canvas that covers the view.</summary>
    public static Vector2 WorldToCanvasPosition(Node canvas, Camera camera, Vector3 worldPoint) =>
        (camera.ToScreen(worldPoint).XY() / Screen.Size - canvas.Pivot) * canvas.Size;

    /// <summary>The child of that name, or the node at a path of children such as "Back_Quad/Bonus_Sprite"; else null.</summary>
    public static Node? FindChildByName2(Node parent, string path) =>
        path.Split('/').Aggregate((Node?)parent, (node, name) => node?.Children.FirstOrDefault(child => child.Name == name));

    /// <summary>The first component of a type on a showing node below this one.</summary>
    public static T? FindChildType1ByComponent<T>(Node parent) where T : class =>
        ShowingBelow(parent).Select(node => node.Get<T>()).FirstOrDefault(found => found != null);

    /// <summary>The numbers from 0 to <paramref name="count"/> - 1 in an order that the seed decides.</summary>
    public static int[] RandomSuffle2(int count, int seed)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, count).OrderBy(_ => random.Next())];
    }

    public static T[] Concat<T>(T[] first, T[] second) => [.. first, .. second];

    public static string convertMoneyFormat(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Destroys and removes the last <paramref name="count"/> objects; 0 means all of them.</summary>
    public static void RemoveListByCount(List<Node> list, int count)
    {
        for (var left = count == 0 ? list.Count : Math.Min(count, list.Count); left > 0; left--)
        {
            list[^1].Destroy();
            list.RemoveAt(list.Count - 1);
        }
    }

    /// <summary>"mm:ss"; whole hours are dropped.</summary>
    public static string getTimeStringFromFloat(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{span.Minutes:D2}:{span.Seconds:D2}");
    }

    public static float getTimeFloatFromTimeSpan(TimeSpan span) => (float)span.TotalSeconds;

    /// <exception cref="FormatException">The text is not a time span.</exception>
    public static float getTimeFloatFromString(string text) =>
        getTimeFloatFromTimeSpan(TimeSpan.Parse(text, CultureInfo.InvariantCulture));
}
