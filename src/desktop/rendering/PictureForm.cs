namespace FreeKick.Desktop;

/// <summary>How a picture is kept on the device.</summary>
/// <param name="Packed">In blocks, a quarter or an eighth of the size, which photographs can afford and lettering can't.</param>
/// <param name="Mipmapped">With ever smaller copies, for a picture that may be drawn smaller than it is.</param>
readonly record struct PictureForm(bool Packed, bool Mipmapped);
