/*
 * Checks the sound files the game ships and the reader that takes their format from the file
 * header. One test starts a whole headless game and inspects the clips its manager loaded; the
 * other writes damaged copies of a shipped track to a fixture folder and asks
 * SoundFileInfo.TryRead about each.
 */
using SeasonTiles.Engine.Audio;

namespace SeasonTiles.Tests.Services;

public class ShippedSoundTests
{
    private static string MusicFile => Path.Combine(TestGame.ShippedResources, "Sounds", "Music", "MapSpring.ogg");

    [Fact]
    public void The_headless_game_loads_every_season_s_music_as_stereo_ogg_and_the_effects_as_mono_wav_at_44100_hz()
    {
        using var game = new TestGame();

        AudioClip[] music = [.. game.Manager.mapMusicClips_.Concat(game.Manager.gameMusicClips_).Select(clip => clip!)];
        Assert.All(music, clip =>
        {
            // The expected length is the clip's own, so this equality tests only rate, channels
            // and container; the range below bounds the length.
            Assert.Equal(new SoundFileInfo(44100, 2, clip.LengthSeconds, IsOggVorbis: true), clip.Format);
            Assert.EndsWith(".ogg", clip.SourcePath);
            Assert.InRange(clip.LengthSeconds, 55, 70);
        });
        AudioClip select = game.Manager.selectTileClip_!;
        Assert.Equal(new SoundFileInfo(44100, 1, select.LengthSeconds), select.Format);
        Assert.Equal(0.12f, select.LengthSeconds, 3);
        Assert.DoesNotContain(game.Console, line => line.Contains("Sound missing", StringComparison.Ordinal));
    }

    [Fact]
    public void The_length_comes_from_the_last_page_so_a_file_cut_short_reads_shorter_and_one_cut_to_its_headers_is_refused()
    {
        using var folder = new FixtureResources();
        byte[] whole = File.ReadAllBytes(MusicFile);
        // Half the bytes still hold complete audio pages, the first 4000 hold no more than the
        // headers, and the garbage file has a valid page marker followed by zeros.
        string half = Write(folder, "half.ogg", whole[..(whole.Length / 2)]);
        string headers = Write(folder, "headers.ogg", whole[..4000]);
        string garbage = Write(folder, "garbage.ogg", [.. "OggS"u8, .. new byte[5000]]);
        string empty = Write(folder, "empty.wav", []);

        Assert.True(SoundFileInfo.TryRead(MusicFile, out SoundFileInfo full));
        Assert.Equal(64f, full.Seconds, 3);
        Assert.True(SoundFileInfo.TryRead(half, out SoundFileInfo cut));
        Assert.InRange(cut.Seconds, 10, 60);
        Assert.Equal((44100, 2), (cut.SampleRate, cut.Channels));
        // The path doubles as the failure message, naming the file that was wrongly accepted.
        Assert.All(new[] { headers, garbage, empty, Path.Combine(folder.Root, "missing.ogg") },
            path => Assert.False(SoundFileInfo.TryRead(path, out _), path));
    }

    private static string Write(FixtureResources folder, string name, byte[] bytes)
    {
        string path = Path.Combine(folder.Root, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
