using System.Reflection;
using System.Runtime.CompilerServices;
using FreeKick.Game;

namespace FreeKick.Desktop;

/// <summary>
/// Builds the main scene once, unseen and with a blank save, while the window opens and the logo shows. Nearly all of
/// a first build goes on compiling code and reading files, so the real one then takes a frame or two.
/// </summary>
static class Rehearsal
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Gives the pictures that the scene wears. A failure needs no report: the real game will meet it too.</summary>
    public static Task<Texture[]> Start()
    {
        var building = Task.Run(BuildMainScene);
        building.ContinueWith(_ => CompileTheRest());
        return building;
    }

    static Texture[] BuildMainScene()
    {
        // Its errors are the real game's too, and a player is shown none of them.
        using var game = new Driver { ChecksErrors = false };
        FreeKickGame.Start(game.Engine, new GameSettings());
        game.Engine.Scenes.Load(MainScene.Name);
        game.Seconds(1);
        game.Engine.Ui.Draw();
        return [.. game.Engine.Scenes.All<MeshView>().Select(TextureCache.WorthKeeping).OfType<Texture>().Distinct()];
    }

    // Else the first kick, goal and save would each stall while their code is compiled.
    static void CompileTheRest()
    {
        var methods =
            from assembly in new[] { typeof(Rehearsal).Assembly, typeof(Engine).Assembly, typeof(FreeKickGame).Assembly }
            from type in assembly.GetTypes()
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && method.GetMethodBody() != null
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
