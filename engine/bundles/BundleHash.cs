using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Gildmoor.Engine;

/// <summary>A bundle's version: the first 128 bits of its content's SHA-256, written as 32 hexadecimal digits.</summary>
public readonly record struct BundleHash(UInt128 Bits)
{
    public bool IsValid => Bits != 0;

    public static BundleHash Of(byte[] content) => Of(new MemoryStream(content));

    /// <summary>Of the whole stream, wherever it stands.</summary>
    public static BundleHash Of(Stream content)
    {
        content.Position = 0;
        return new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(content)));
    }

    /// <summary>Any other text than 32 hexadecimal digits gives a hash that is not valid.</summary>
    public static BundleHash Parse(string? text) =>
        text is { Length: 32 } && UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits)
            ? new BundleHash(bits)
            : default;

    public override string ToString() => Bits.ToString("x32", null);
}
