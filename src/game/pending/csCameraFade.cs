/*
 * Declares a component type that adds nothing to Component.
 */
namespace FreeKick.Game;

public class csCameraFade : Component;
