namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>A step grid such as "x.o." repeated over the loop: 'x' a full hit, 'o' a soft one, '.' nothing.</summary>
public static class DrumLine
{
    private const float SoftHit = 0.55f;

    public static IReadOnlyList<NoteEvent> Generate(string grid, double stepBeats, double totalBeats, float velocity)
    {
        var notes = new List<NoteEvent>();
        for (int step = 0; step * stepBeats < totalBeats - 1e-9; step++)
        {
            char cell = grid[step % grid.Length];
            if (cell == '.')
            {
                continue;
            }

            float level = cell == 'x' ? velocity : velocity * SoftHit;
            notes.Add(new NoteEvent(step * stepBeats, stepBeats, 0, level));
        }

        return notes;
    }
}
