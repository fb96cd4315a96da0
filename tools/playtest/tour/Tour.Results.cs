namespace FreeKick.Playtest;

// A stage from its begin panel to each of its ends.
public sealed partial class Tour
{
    void Results()
    {
    }

    void Bonus()
    {
    }
}
