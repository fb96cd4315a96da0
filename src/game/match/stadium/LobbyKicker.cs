namespace FreeKick.Game;

/// <summary>The kicker who stands in the dressing room. He has the chosen look, or the one that is being browsed.</summary>
public sealed class LobbyKicker : Component
{
    public MeshView Cloth = null!, Skin = null!, Shoes = null!, Number = null!;

    /// <summary>The bodies whose heads the looks take in turn, as their thumbnails do.</summary>
    public Mesh[] Heads = [];

    public int[] ShirtNumbers = [];

    MemberTableData? worn;
    (MemberTableData? Browsed, E_MemberItemType Chosen)? dressedFor;

    /// <summary>The look that a browser wants shown in place of the chosen one, if any.</summary>
    public MemberTableData? Browsed { get; set; }

    protected override void OnLateFrame()
    {
        // The catalogue is asked only when the choice changes: a kicker without a row is noted at each asking.
        var choice = (Browsed, PlayerDataManager.GetI.PPlayerBallNMemberData.SelectMemberType);
        if (dressedFor == choice)
            return;

        dressedFor = choice;
        var look = Browsed ?? PlayerDataManager.GetI.GetCurrentMemberTableData();
        if (ReferenceEquals(look, worn))
            return;

        worn = look;
        Skin.Mesh = Heads[look.MemberID % Heads.Length];
        Skin.Material.Texture = Assets.Texture(look.SkinTex);
        Cloth.Material.Texture = Assets.Texture(look.UniFormTex);
        Shoes.Material.Texture = Assets.Texture(look.ShoesTex);
        Number.Material.Texture = Assets.Texture($"Numbers/number{ShirtNumbers[look.MemberID]}");
    }
}
