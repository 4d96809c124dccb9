using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>PNG or JPEG bytes that become a texture when it is first needed.</summary>
public sealed class LazyTexture2D(byte[]? bytes)
{
    private Texture? _texture;

    public bool HasBytes => bytes is { Length: > 0 };

    public Texture? Texture
    {
        get
        {
            TryLoad();
            return _texture;
        }
    }

    public static Texture? CreateTextureFromBytes(byte[] bytes) => Texture.FromEncoded(bytes);

    /// <summary>True only when this call made the texture.</summary>
    public bool TryLoad()
    {
        if (_texture is not null)
        {
            return false;
        }

        if (!HasBytes)
        {
            Debug.LogWarning("No data provided");
            return false;
        }

        _texture = CreateTextureFromBytes(bytes!);
        return _texture is not null;
    }
}
