/*
 * Holds the sound and language choices; both sounds start switched on.
 */
namespace FreeKick.Game;

public class PlayerOptionData
{
    public bool ISBGM = true, ISEffectSound = true;
    public E_ContryType LangueType;
}
