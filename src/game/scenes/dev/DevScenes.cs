namespace FreeKick.Game;

/// <summary>A scene for developers. Its name is also the caption of its button in the launcher.</summary>
public sealed record DevScene(string Name, Action<Node> Build);

/// <summary>The scenes that <c>--dev</c> adds, in the order in which the launcher offers them.</summary>
public static class DevScenes
{
    public static IReadOnlyList<DevScene> All { get; } =
    [
        new(TuningScene.Name, TuningScene.Build),
        new(PagingScene.Name, PagingScene.Build),
        new(DataScenes.FileBrowser, DataScenes.BuildFileBrowser),
        new(DataScenes.JsonList, DataScenes.BuildJsonList),
        new(DataScenes.MissionAid, DataScenes.BuildMissionAid),
        new(WidgetRoom.Name, WidgetRoom.Build),
        new(TextRoom.Name, TextRoom.Build),
        new(FrameRoom.Name, FrameRoom.Build),
        new(ScrollerRoom.Name, ScrollerRoom.Build),
        new(CameraRoom.Name, CameraRoom.Build),
        new(KeeperRoom.Name, KeeperRoom.Build),
        new(SoundRoom.Name, SoundRoom.Build),
        new(SpriteRoom.Name, SpriteRoom.Build),
        new(UtilityScene.Name, UtilityScene.Build),
    ];

    /// <summary>Adds the launcher and all that it leads to.</summary>
    public static void AddTo(SceneDirector scenes)
    {
        scenes.Add(LauncherScene.Name, LauncherScene.Build);
        foreach (var scene in All)
            scenes.Add(scene.Name, scene.Build);
    }
}
