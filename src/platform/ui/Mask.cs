namespace FreeKick.Platform;

/// <summary>Cuts its node and all below it to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
