/*
 * Accepts log entries as a key and a text and discards them.
 */
namespace FreeKick.Game;

public class csLog : Component
{
    public static void AddLogWithPrint(string key, string text) { }
}
