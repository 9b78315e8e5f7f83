namespace SeasonTiles.Engine.Resources;

/// <summary>Turns a picture file into a <see cref="Sprite"/>; the backend decides what a texture is.</summary>
public interface ISpriteFactory
{
    Sprite Create(string name, string path);

    /// <summary>A picture that also comes in smaller sizes (see <see cref="PictureSizes"/>); the sprite has the size of <paramref name="path"/>.</summary>
    Sprite Create(string name, string path, IReadOnlyList<PictureSize> smaller) => Create(name, path);

    /// <summary>A hint that the picture will be drawn soon: a backend may decode it ahead, beside the work of the moment.</summary>
    void DecodeAhead(string path)
    {
    }

    /// <param name="drawnWidth">The width in window pixels it will be drawn at; null when not known.</param>
    void DecodeAhead(string path, IReadOnlyList<PictureSize> smaller, float? drawnWidth) => DecodeAhead(path);
}
