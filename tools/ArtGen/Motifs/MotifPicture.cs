using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Motifs;

/// <summary>Turns motifs into the square tile pictures: scaled from the 100-unit box, with a soft shadow.</summary>
internal static class MotifPicture
{
    public const int Size = 256;
    public const float Units = 100f;

    public static Picture Create(string folder, int index, Motif motif) =>
        new($"{folder}/{index:00}_{motif.Name}.png", Size, Size, canvas =>
        {
            canvas.Scale(Size / Units);
            var ink = new Ink(canvas);
            using (ink.Shadow())
            {
                motif.Draw(ink);
            }
        });
}
