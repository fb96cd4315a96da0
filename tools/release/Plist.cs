/*
 * Turns XML property lists into plain .NET objects and back. Read checks the outer plist element
 * and hands its one child to Value, which calls itself for nested dictionaries and arrays;
 * ReadDictionary adds the demand that the top value be a dictionary. Writing mirrors this: the
 * public Write puts header and footer around a recursive overload that picks an element by the
 * object's runtime type. Input that can't be read ends in a FormatException with the path in its
 * message, which the command line prints before it returns 1.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace FreeKick.Release;

/// <summary>
/// Property lists in their XML form, as macOS reads a bundle's Info.plist and its seal. A dictionary is a
/// <see cref="SortedDictionary{TKey,TValue}"/> of strings in ordinal order, data is a byte array, an integer a long.
/// </summary>
static class Plist
{
    public static object Read(string path)
    {
        // A property list normally carries a DOCTYPE, as Write's output does, and the reader's
        // default setting would throw on it. Ignoring it, with no resolver, also means that
        // nothing is fetched.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        XElement root;
        try
        {
            using var reader = XmlReader.Create(path, settings);
            root = XDocument.Load(reader).Root!;
        }
        catch (XmlException e)
        {
            // XmlException isn't among the exceptions that Program catches, so it has to become
            // one that is.
            throw new FormatException($"{path} is no property list: {e.Message}");
        }
        if (root.Name != "plist" || root.Elements().Count() != 1)
            throw new FormatException($"{path} is no property list: it has no <plist> around one value.");
        return Value(root.Elements().Single(), path);
    }

    public static SortedDictionary<string, object> ReadDictionary(string path) =>
        Read(path) as SortedDictionary<string, object> ?? throw new FormatException($"{path} holds no dictionary.");

    static object Value(XElement element, string path)
    {
        switch (element.Name.LocalName)
        {
            case "dict":
                var dictionary = new SortedDictionary<string, object>(StringComparer.Ordinal);
                var items = element.Elements().ToList();
                // Keys and values alternate, so each step takes a pair. With three children, i = 2
                // finds a key but i + 1 equals the count, and the check throws before items[i + 1]
                // is read.
                for (int i = 0; i < items.Count; i += 2)
                {
                    if (items[i].Name != "key" || i + 1 == items.Count)
                        throw new FormatException($"{path}: a dictionary needs a value after each <key>.");
                    if (!dictionary.TryAdd(items[i].Value, Value(items[i + 1], path)))
                        throw new FormatException($"{path}: the key \"{items[i].Value}\" is there twice.");
                }
                return dictionary;
            case "array": return element.Elements().Select(e => Value(e, path)).ToList();
            case "string": return element.Value;
            case "data":
                var base64 = string.Concat(element.Value.Where(c => !char.IsWhiteSpace(c)));
                // Four characters give at most three bytes, and padding gives fewer: "TQ==" gets a
                // buffer of 3 but decodes to 1 byte, hence the cut to length.
                var bytes = new byte[base64.Length * 3 / 4];
                return Convert.TryFromBase64String(base64, bytes, out var length)
                    ? bytes[..length] : throw new FormatException($"{path}: a <data> holds no Base64.");
            case "integer":
                return long.TryParse(element.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var integer)
                    ? integer : throw new FormatException($"{path}: an <integer> holds no whole number that fits in 64 bits.");
            case "true": return true;
            case "false": return false;
            default: throw new FormatException($"{path}: <{element.Name}> is no value that this reader knows.");
        }
    }

    public static byte[] Write(object value)
    {
        var text = new StringBuilder();
        text.Append("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n")
            .Append("<!DOCTYPE plist PUBLIC \"-//Apple//DTD PLIST 1.0//EN\" ")
            .Append("\"http://www.apple.com/DTDs/PropertyList-1.0.dtd\">\n")
            .Append("<plist version=\"1.0\">\n");
        Write(text, value, 0);
        text.Append("</plist>\n");
        return new UTF8Encoding(false).GetBytes(text.ToString());
    }

    static void Write(StringBuilder text, object value, int depth)
    {
        var indent = new string('\t', depth);
        switch (value)
        {
            case IDictionary<string, object> dictionary:
                text.Append(indent).Append("<dict>\n");
                // Sorted here too, so that the output doesn't depend on the order or comparer of
                // the dictionary passed in.
                foreach (var (key, item) in dictionary.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                {
                    text.Append(indent).Append("\t<key>").Append(Escape(key)).Append("</key>\n");
                    Write(text, item, depth + 1);
                }
                text.Append(indent).Append("</dict>\n");
                break;
            // Strings and byte arrays don't land here, since their elements are value types and
            // variance covers only reference types.
            case IEnumerable<object> array:
                text.Append(indent).Append("<array>\n");
                foreach (var item in array)
                    Write(text, item, depth + 1);
                text.Append(indent).Append("</array>\n");
                break;
            case string s: text.Append(indent).Append("<string>").Append(Escape(s)).Append("</string>\n"); break;
            case byte[] data:
                text.Append(indent).Append("<data>").Append(Convert.ToBase64String(data)).Append("</data>\n");
                break;
            // An int is accepted but reads back as a long, and the two aren't equal as boxed
            // objects.
            case long or int: text.Append(indent).Append("<integer>").Append(value).Append("</integer>\n"); break;
            case bool b: text.Append(indent).Append(b ? "<true/>\n" : "<false/>\n"); break;
            default: throw new ArgumentException($"A property list can't hold a {value.GetType().Name}.");
        }
    }

    /// <summary>
    /// The ampersand must go first: done last, it would turn the "&amp;lt;" made from "&lt;" into
    /// "&amp;amp;lt;".
    /// </summary>
    static string Escape(string s) => s.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
}
