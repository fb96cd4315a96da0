namespace FreeKick.Platform;

/// <summary>The running game's services by their short names; imported statically wherever game code is written.</summary>
public static partial class Services;
