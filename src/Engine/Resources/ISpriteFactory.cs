namespace SeasonTiles.Engine.Resources;

/// <summary>Turns a picture file into a <see cref="Sprite"/>; the backend decides what a texture is.</summary>
public interface ISpriteFactory
{
    Sprite Create(string name, string path);

    /// <summary>A hint that the picture will be drawn soon: a backend may decode it ahead, beside the work of the moment.</summary>
    void DecodeAhead(string path)
    {
    }
}
