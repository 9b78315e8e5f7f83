namespace SeasonTiles.Engine.Resources;

/// <summary>Turns a picture file into a <see cref="Sprite"/>; the backend decides what a texture is.</summary>
public interface ISpriteFactory
{
    Sprite Create(string name, string path);
}
