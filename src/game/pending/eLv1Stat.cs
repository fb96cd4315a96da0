/*
 * Names four states; Lock is zero, so an unset value reads as Lock.
 */
namespace FreeKick.Game;

public enum eLv1Stat { Lock, Open, Current, None }
