using System.Text;

namespace FreeKick.Game;

/// <summary>The game's shared routines for data and objects; each of its other files holds one family of them.</summary>
public partial class CoreFN : Singleton_Mono<CoreFN>
{
    /// <summary>The member with exactly that name or number.</summary>
    /// <exception cref="ArgumentException">The text is missing or names no member.</exception>
    public static T StringTOEnum<T>(string? text) where T : struct, Enum => Enum.TryParse<T>(text, out var member)
        ? member
        : throw new ArgumentException($"\"{text}\" is not a {typeof(T).Name}.");

    /// <summary>Any member but the last, which in most of the game's enumerations is an end marker.</summary>
    public static T RandomEnum<T>() where T : struct, Enum => RandomMember<T>(spared: 1);

    public static T RandomEnumMax<T>() where T : struct, Enum => RandomMember<T>(spared: 0);

    public static string Base64Encoding(string text, Encoding? encoding = null) =>
        Convert.ToBase64String((encoding ?? Encoding.UTF8).GetBytes(text));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Base64Decoding(string base64, Encoding? encoding = null) =>
        (encoding ?? Encoding.UTF8).GetString(Convert.FromBase64String(base64));

    /// <summary>Copies a template, to the top of the scene unless a parent is given, and gives the copy's component.</summary>
    public static T? RTTIInstantiateComponent<T>(Template? template, Node? parent = null) where T : class
    {
        if (template == null)
            Debug.LogError(" RTTIInstantiateComponent null data : ");
        return template?.Copy(parent ?? Scenes.Root).Get<T>();
    }

    static T RandomMember<T>(int spared) where T : struct, Enum
    {
        T[] members = [.. Enum.GetValues<T>().Order()];
        if (members.Length > 0)
            return members[Dice.Range(0, members.Length - spared)];

        Debug.LogError("RandomEnum Value NullCount");
        return default;
    }
}
