namespace FreeKick.Platform;

sealed record SceneRecipe(string Name, Action<Node> Build, Action<AssetLibrary>? Preload);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    readonly Task preloading;

    internal SceneLoad(SceneRecipe recipe, AssetLibrary assets)
    {
        Recipe = recipe;
        preloading = recipe.Preload is { } preload ? Task.Run(() => preload(assets)) : Task.CompletedTask;
    }

    /// <summary>While set, the old scene stays up.</summary>
    public bool Held { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1; 0.9 once it only waits for its release.</summary>
    public float Progress => IsDone ? 1 : preloading.IsCompleted ? 0.9f : 0;

    internal SceneRecipe Recipe { get; }

    // Waiting rather than polling keeps the frame of the switch the same on a slow disk as on a fast one.
    internal void AwaitAssets() => preloading.GetAwaiter().GetResult();
}
