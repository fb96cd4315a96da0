using System.Text;

namespace FreeKick.Platform.Tests;

public class ForeignValueTests
{
    // The file's bytes are written in Latin-1, so that \xE9 stands for the byte that a Latin-1 editor writes for é.
    [Theory]
    [InlineData("\"Jos\xE9\"", "Jos\uFFFD")]
    [InlineData("\"Jos\\ud800\"", "Jos\uFFFD")]
    [InlineData("\"\\udc00\\ud83d\\ude00\\ud83d\"", "\uFFFD\U0001F600\uFFFD")]
    [InlineData("\"\\\"\\\\\\/\\b\\f\\n\\r\\t\\u00e9\xE9\"", "\"\\/\b\f\n\r\té\uFFFD")]
    [InlineData("{\"name\": \"Jos\xE9\"}", null)]
    [InlineData("[\"\\ud800\"]", null)]
    public void A_text_that_cannot_be_decoded_reads_with_a_replacement_for_each_fault_and_nothing_else_reads_as_text(
        string json, string? text)
    {
        var value = new ForeignValue(Encoding.Latin1.GetBytes(json));

        Assert.Equal(text, value.Text);
        Assert.Equal(Encoding.Latin1.GetBytes(json), value.Utf8Json.ToArray());
    }
}
