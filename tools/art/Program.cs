/*
 * Runs the asset groups named as arguments, or the whole table when there are none, and reports
 * through the exit code: 0 for done, 1 for an I/O or data failure, 2 for an unknown name.
 */
using FreeKick.Art;

// Remakes the assets: all of them, or only the groups named on the command line.
var groups = new Dictionary<string, Action>
{
    ["objectives"] = ObjectiveTexts.Make,
    ["fonts"] = FontArt.Make,
    ["ui"] = UiArt.Make,
    ["balls"] = BallArt.Make,
    ["people"] = PeopleArt.Make,
    ["match"] = MatchArt.Make,
    ["stadiums"] = StadiumArt.Make,
    ["effects"] = EffectAssets.Make,
    ["sound"] = SoundAssets.Make,
};

// Every name is checked before any group runs, so a misspelt one leaves the assets untouched.
if (args.FirstOrDefault(name => !groups.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no asset group \"{unknown}\". The groups: {string.Join(", ", groups.Keys)}.");
    return 2;
}

try
{
    foreach (var name in args.Length > 0 ? args : [.. groups.Keys])
    {
        Console.WriteLine($"Making {name} in {Output.Root}");
        groups[name]();
    }
    return 0;
}
catch (Exception fault) when (fault is IOException or InvalidDataException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
