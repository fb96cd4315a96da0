/*
 * Builds the athlete's rig and paints the textures that go with it. Make shapes the meshes, bakes
 * the clips and saves both with the skeleton in one rig, then saves the textures of keepers,
 * teams, countries and shirt numbers. Meshes and atlases both find their place in a texture
 * through Window, so a changed layout has to reach both. Team also needs the finished meshes, for
 * its portrait.
 */
using SkiaSharp;

namespace FreeKick.Art;

/// <summary>Makes the athlete: his rig with every mesh and clip, and all that dresses him.</summary>
static class PeopleArt
{
    /// <summary>
    /// Factors on the number of faces of a part: a shirt with 12 sides gets 12 on the pitch, 27
    /// close up and 6 in the shadow.
    /// </summary>
    const float OnThePitch = 1, CloseUp = 2.25f, Silhouette = 0.5f;
    /// <summary>
    /// Shapes the keeper's mesh and paints his skin, so the two agree on where there is hair.
    /// </summary>
    const Haircut KeeperHaircut = Haircut.Quiff;

    public static void Make()
    {
        var meshes = Meshes();
        // Two moves of the same name would make ToDictionary throw.
        var clips = KeeperMotions.All().Concat(OutfieldMotions.All()).ToDictionary(move => move.Name, move => move.Motion.Bake());
        new Rig(Anatomy.Skeleton, meshes, clips).Save(Output.PathOf("people/athlete.rig"));

        foreach (var (name, kit, person) in Wardrobe.Keepers)
        {
            new Atlas(256, 512).Cloth(Window.OfKeeper(Sheet.Cloth), kit, keeper: true).Shoes(Window.OfKeeper(Sheet.Shoes), kit)
                .Skin(Window.OfKeeper(Sheet.Skin), person, KeeperHaircut, gloves: Color.Hex(kit.Boots))
                .Save($"Uniform_Keeper/map_npck_{name}");
        }
        for (var look = 0; look < Wardrobe.Teams.Length; look++)
            Team(look, meshes);
        foreach (var (country, kit) in Wardrobe.Countries)
            new Atlas(128, 128).Cloth(Window.Whole, kit).Save($"Uniform/UniformFootball_{country}");
        for (var number = 2; number <= 21; number++)
            Number(number);
    }

    static Dictionary<string, Mesh> Meshes()
    {
        var keeper = Body.Parts(keeper: true).Concat(Skull.Parts(KeeperHaircut)).ToArray();
        Patch[] tooSmallForShadow = [Patch.Nose, Patch.Ear, Patch.Thumb, Patch.Hair];
        var meshes = new Dictionary<string, Mesh>
        {
            ["keeper"] = BodyPart.Join(keeper, OnThePitch,
                (patch, uv) => Window.OfKeeper(patch.Sheet).ToTexture(patch.ToSheet(uv))),
            ["shadow"] = BodyPart.Join(keeper.Where(part => !tooSmallForShadow.Contains(part.Patch)), Silhouette, (_, uv) => uv),
        };
        foreach (var (prefix, detail) in new[] { ("pitch", OnThePitch), ("close", CloseUp) })
        {
            meshes[$"{prefix}.cloth"] = Piece(Sheet.Cloth, Haircut.Cropped, detail, Window.Whole);
            meshes[$"{prefix}.shoes"] = Piece(Sheet.Shoes, Haircut.Cropped, detail, Window.Whole);
            meshes[$"{prefix}.front"] = BodyPart.Join([Body.FrontNumber], detail, (_, uv) => uv);
            meshes[$"{prefix}.back"] = BodyPart.Join([Body.BackNumber], detail, (_, uv) => uv);
            // The haircut's number names the mesh and picks its quarter of the skin texture. Team
            // paints man n with haircut n into that same quarter, so the two have to change
            // together.
            foreach (var haircut in Enum.GetValues<Haircut>())
                meshes[$"{prefix}.skin{(int)haircut}"] = Piece(Sheet.Skin, haircut, detail, Window.OfMan((int)haircut));
        }
        return meshes;
    }

    /// <summary>
    /// The skull's parts are all on the skin sheet, so the haircut makes no difference to cloth or
    /// shoes.
    /// </summary>
    static Mesh Piece(Sheet sheet, Haircut haircut, float detail, Window window) => BodyPart.Join(
        Body.Parts(keeper: false).Concat(Skull.Parts(haircut)).Where(part => part.Patch.Sheet == sheet), detail,
        (patch, uv) => window.ToTexture(patch.ToSheet(uv)));

    static void Team(int look, Dictionary<string, Mesh> meshes)
    {
        var ((kit, men), suffix) = (Wardrobe.Teams[look], look > 0 ? $"{look}" : "");
        var skin = new Atlas(1024, 512);
        // A team can have four men at most: OfMan(4) would start at Y = 1, below the texture.
        for (var man = 0; man < men.Length; man++)
            skin.Skin(Window.OfMan(man), men[man], (Haircut)man);
        skin.Save($"player/pc_kicke_skin{suffix}");
        var cloth = new Atlas(512, 512).Cloth(Window.Whole, kit).Save($"player/pc_kicke_cloth{suffix}");
        new Atlas(128, 128).Shoes(Window.Whole, kit).Save($"player/pc_kicke_shoes{suffix}");
        // The portraits take turns through the men: with four of them, look 5 shows man 1.
        Portrait.Save($"ui/pc_kicke_cloth{suffix}", (meshes["close.cloth"], cloth),
            (meshes[$"close.skin{look % men.Length}"], skin));
    }

    static void Number(int number) => Output.Picture($"Numbers/number{number}", 128, 128, canvas =>
    {
        // The font is read from the output folder, so it has to be there before Make runs.
        using var typeface = SKTypeface.FromFile(Output.PathOf("fonts/Latin.ttf"));
        using var font = new SKFont(typeface, 128, scaleX: number > 9 ? 0.76f : 1);
        using var outline = font.GetTextPath($"{number}");
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 11, StrokeJoin = SKStrokeJoin.Round };
        // Centres the digits by their drawn outline, whatever space the font leaves around them.
        canvas.Translate(64 - outline.TightBounds.MidX, 64 - outline.TightBounds.MidY);
        paint.Color = new SKColor(0xff141a2b);
        // The dark stroke goes first. It straddles the outline, and the white fill then covers its
        // inner half, which leaves a rim of 5.5 pixels.
        canvas.DrawPath(outline, paint);
        (paint.IsStroke, paint.Color) = (false, SKColors.White);
        canvas.DrawPath(outline, paint);
    });
}
