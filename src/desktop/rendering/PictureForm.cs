namespace FreeKick.Desktop;

/// <summary>Which pictures are packed into blocks: none, the opaque ones, or all.</summary>
enum Packing { None, Opaque, All }

/// <summary>How a picture is kept on the device.</summary>
/// <param name="Packing">
/// Blocks take a quarter of the size, or an eighth without alpha, which photographs and painted skins can afford and
/// lettering can't.
/// </param>
/// <param name="Mipmapped">With ever smaller copies, for a picture that may be drawn smaller than it is.</param>
readonly record struct PictureForm(Packing Packing, bool Mipmapped);
