using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace FreeKick.Release.Tests;

public class CodeSignatureTests
{
    /// <summary>
    /// An ad hoc signature laid out by hand as the format is published, every field at its offset and every hash
    /// computed here: a super-blob of a code directory, empty requirements and an empty signature.
    /// </summary>
    static byte[] ByHand(byte[] code, string identifier, bool program, byte[] info, byte[]? resources)
    {
        byte[] requirements = [0xfa, 0xde, 0x0c, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];
        byte[] signature = [0xfa, 0xde, 0x0b, 0x01, 0, 0, 0, 8];
        var name = Encoding.UTF8.GetBytes(identifier + "\0");
        int special = resources == null ? 2 : 3, pages = (code.Length + 4095) / 4096;
        int hashes = 88 + name.Length + special * 32;

        var directory = new byte[hashes + pages * 32];
        var d = directory.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(d[0..], 0xfade0c02); // magic
        BinaryPrimitives.WriteUInt32BigEndian(d[4..], (uint)directory.Length);
        BinaryPrimitives.WriteUInt32BigEndian(d[8..], 0x20400); // the version that has the executable segment
        BinaryPrimitives.WriteUInt32BigEndian(d[12..], 0x2); // flags: ad hoc
        BinaryPrimitives.WriteUInt32BigEndian(d[16..], (uint)hashes); // where the page hashes start
        BinaryPrimitives.WriteUInt32BigEndian(d[20..], 88); // where the identifier starts
        BinaryPrimitives.WriteUInt32BigEndian(d[24..], (uint)special);
        BinaryPrimitives.WriteUInt32BigEndian(d[28..], (uint)pages);
        BinaryPrimitives.WriteUInt32BigEndian(d[32..], (uint)code.Length);
        (d[36], d[37], d[38], d[39]) = (32, 2, 0, 12); // hash size, SHA-256, no platform, pages of 2^12 bytes
        BinaryPrimitives.WriteUInt64BigEndian(d[64..], 0); // the executable segment's start
        BinaryPrimitives.WriteUInt64BigEndian(d[72..], 0x4000); // and its size
        BinaryPrimitives.WriteUInt64BigEndian(d[80..], program ? 1u : 0); // main binary
        name.CopyTo(d[88..]);
        info.CopyTo(d[(hashes - 32)..]);
        SHA256.HashData(requirements).CopyTo(d[(hashes - 64)..]);
        resources?.CopyTo(d[(hashes - 96)..]);
        for (int page = 0; page < pages; page++)
        {
            var bytes = code.AsSpan(page * 4096, Math.Min(4096, code.Length - page * 4096));
            SHA256.HashData(bytes).CopyTo(d[(hashes + page * 32)..]);
        }

        int first = 12 + 3 * 8;
        var blob = new byte[first + directory.Length + requirements.Length + signature.Length];
        var b = blob.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(b[0..], 0xfade0cc0);
        BinaryPrimitives.WriteUInt32BigEndian(b[4..], (uint)blob.Length);
        BinaryPrimitives.WriteUInt32BigEndian(b[8..], 3);
        (uint Type, byte[] Blob)[] parts = [(0, directory), (2, requirements), (0x10000, signature)];
        for (int i = 0, at = first; i < parts.Length; at += parts[i].Blob.Length, i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(b[(12 + i * 8)..], parts[i].Type);
            BinaryPrimitives.WriteUInt32BigEndian(b[(16 + i * 8)..], (uint)at);
            parts[i].Blob.CopyTo(b[at..]);
        }
        return blob;
    }

    [Theory]
    [InlineData(true, false, 9000)] // a program that binds Info.plist alone, with a last page that is part of one
    [InlineData(false, true, 8192)] // a library of whole pages that binds a seal of its resources as well
    public void A_signature_laid_out_by_hand_is_read_as_it_was_written_and_written_byte_for_byte(
        bool program, bool bindsResources, int size)
    {
        var code = new byte[size];
        new Random(size).NextBytes(code);
        var (info, resources) = (SHA256.HashData("Info.plist"u8), bindsResources ? SHA256.HashData("CodeResources"u8) : null);
        var expected = ByHand(code, "org.freekick.game", program, info, resources);

        var read = CodeSignature.Check(code, expected, "by hand");
        Assert.Equal(("org.freekick.game", 2u, (long)size), (read.Identifier, read.Flags, read.CodeLimit));
        Assert.Equal((0ul, 0x4000ul, program ? 1ul : 0ul), (read.ExecSegmentBase, read.ExecSegmentLimit, read.ExecSegmentFlags));
        Assert.Equal(info, read.Special(CodeSignature.InfoSlot));
        Assert.Equal(resources ?? new byte[32], read.Special(CodeSignature.ResourcesSlot));
        Assert.Equal(SHA256.HashData(code.AsSpan(4096, 4096)), read.Pages[1]);

        var written = CodeSignature.Make(code, "org.freekick.game", program, 0, 0x4000, new CodeSignature.Bound(info, resources));
        Assert.Equal(expected, written);
        Assert.Equal(expected.Length, CodeSignature.Size("org.freekick.game", size, bindsResources));
    }
}
