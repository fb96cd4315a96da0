namespace FreeKick.Game;

/// <summary>Shows one of the five stadiums.</summary>
public sealed class csStadium : Component
{
    public Node _StadiumA = null!, _StadiumB = null!, _StadiumC = null!, _StadiumD = null!, _StadiumE = null!;

    /// <summary>Shows stadium 0 to 4; any other number changes nothing.</summary>
    public void activeStadium1(int sel)
    {
        Node[] stadiums = [_StadiumA, _StadiumB, _StadiumC, _StadiumD, _StadiumE];
        if (sel < 0 || sel >= stadiums.Length)
            return;

        for (var i = 0; i < stadiums.Length; i++)
            stadiums[i].SetActive(i == sel);
    }
}
