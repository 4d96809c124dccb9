namespace Gildmoor.Engine;

/// <summary>Hands over rows of a texture's pixels: the first row, how many, where they start and the bytes of each row.</summary>
public delegate void RowsUpdate(int firstRow, int rowCount, nint pixels, int rowBytes);

/// <summary>
/// The pixels of a texture that changes in place, such as a page of lettering that fills as glyphs join it, so that the host
/// sends only the rows that changed rather than the whole picture again.
/// </summary>
public interface IChangingPixels
{
    /// <summary>Grows with every change.</summary>
    int Revision { get; }

    /// <summary>Hands the rows that changed after a revision to <paramref name="update"/>, and tells the revision they bring.</summary>
    int Update(int since, RowsUpdate update);
}
