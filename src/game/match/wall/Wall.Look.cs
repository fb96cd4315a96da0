namespace FreeKick.Game;

// What the wall wears.
public sealed partial class Wall
{
    /// <summary>The share of white in the men's colour while they are not scorched.</summary>
    public const float Unburnt = 0.75f;

    const float Scorched = 0.2f, SeeThrough = 0.4f;

    public List<DefenderKit> _renderers = [];

    /// <summary>The men's clothes, skin and shoes. All the views of a list share one material.</summary>
    public List<MeshView> _rdCloth = [], _rdSkin = [], _rdShoes = [];

    Material[] Outfit => [_rdCloth[0].Material, _rdSkin[0].Material, _rdShoes[0].Material];
    IEnumerable<Material> Materials => _renderers.SelectMany(man => new[] { man.FirstNumber, man.SecondNumber }).Concat(Outfit);

    public void SetTextureSkin(Texture? texture) => _rdSkin[0].Material.Texture = texture;

    public void SetTextureCloth(Texture? texture) => _rdCloth[0].Material.Texture = texture;

    public void SetTextureShoes(Texture? texture) => _rdShoes[0].Material.Texture = texture;

    public void SetTextureFireOn() => Tint(Scorched);

    public void SetTextureFireOff() => Tint(Unburnt);

    /// <summary>From behind the goal the wall is see-through, so that it hides no ball.</summary>
    public void setWallAlpha(bool isFront)
    {
        foreach (var material in Outfit)
            material.Blend = isFront ? Blend.Opaque : Blend.Alpha;
        foreach (var material in Materials)
            material.Color = material.Color.WithAlpha(isFront ? 1 : SeeThrough);
    }

    public void setWallUniform(Country country)
    {
        foreach (var man in _renderers)
        {
            man.Kit.Texture = Assets.Texture($"Uniform/UniformFootball_{country}");
            man.FirstNumber.Texture = AnyNumber();
            man.SecondNumber.Texture = AnyNumber();
        }

        static Texture? AnyNumber() => Assets.Texture($"Numbers/number{Dice.Range(2, 22)}");
    }

    void Tint(float white)
    {
        foreach (var material in Materials)
            material.Color = new Color(white, white, white, material.Color.A);
    }
}
