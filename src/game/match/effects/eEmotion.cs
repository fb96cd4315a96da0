namespace FreeKick.Game;

/// <summary>The cells of an atlas of faces, row by row.</summary>
public enum eEmotion
{
    face_01, face_02, face_03, none27, none28, none29, none30, none31,
    none16, none17, none18, none19, none20, none21, none22, none23,
    eAnger, eAppreciation, eEyeDizzyMouseOpen, eEyeDewy, eEyeClose, eSigh, none14, none15,
    em_normal, em_stiffen, em_satisfaction, eEyeCloseMouseOopen, eEyeBoring, eEyeX, eBigTears, eEyeDizzy,
}
