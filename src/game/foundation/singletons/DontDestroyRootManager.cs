namespace FreeKick.Game;

/// <summary>A root whose children outlive their scene once it has been reached.</summary>
public sealed class DontDestroyRootManager : Singleton_Mono_NotDestroy<DontDestroyRootManager>;
