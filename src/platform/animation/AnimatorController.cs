namespace FreeKick.Platform;

/// <summary>What an <see cref="Animator"/> can play. Each state has a trigger of its own name.</summary>
/// <param name="States">The clip behind each state.</param>
/// <param name="FirstState">The state that an animator starts in.</param>
/// <param name="CrossFade">How long a trigger takes to blend into its state, in seconds.</param>
public sealed record AnimatorController(IReadOnlyDictionary<string, AnimationClip> States, string FirstState,
    float CrossFade = 0.12f);
