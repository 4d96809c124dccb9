namespace Gildmoor.Assets;

/// <summary>Adds pictures, templates or files to the content. The packer finds every implementation by itself.</summary>
public interface IAssetSource
{
    void AddTo(Content content);
}
