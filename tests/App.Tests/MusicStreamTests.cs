namespace SeasonTiles.App.Tests;

/// <summary>The map's music as the audio library mixes it, recorded to a file instead of a sound card.</summary>
public sealed class MusicStreamTests : IDisposable
{
    private const int Rate = 48000;
    private const int BytesPerFrame = 4;
    private const int HeardSeconds = 7;

    /// <summary>The map's music fades in; the test listens from when it is fully up.</summary>
    private const float FadeInSeconds = 1f;

    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-music-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [RealWindowFact("xvfb-run")]
    public void The_map_s_music_streams_on_in_stereo_without_a_gap_while_the_window_stays_still()
    {
        string recording = Path.Combine(folder, "played.wav");
        string audioConfig = Path.Combine(folder, "alsoft.conf");
        File.WriteAllText(audioConfig, $"[general]\ndrivers=wave\nfrequency={Rate}\nchannels=stereo\nsample-type=int16\n[wave]\nfile={recording}\n");
        // The recording grows in step with the mixer's clock, so its size when the map says it has opened is where
        // the map's music begins, however long a loaded machine took to get there.
        long heard = (long)HeardSeconds * Rate * BytesPerFrame;
        string script = $"""
            {RepoPaths.GameShellCommand} --size 540x960 --data-dir '{folder}/data' > '{folder}/game.log' 2>&1 &
            app=$!
            opened=""
            for i in $(seq 1200); do
                size=$(stat -c %s '{recording}' 2>/dev/null || echo 0)
                if [ -z "$opened" ] && grep -q "MAP OPENED" '{folder}/game.log'; then opened=$size; fi
                [ -n "$opened" ] && [ "$size" -ge $((opened + {heard})) ] && break
                sleep 0.05
            done
            [ -n "$opened" ] || opened=none
            echo "opened at byte $opened"
            kill $app
            wait $app
            cat '{folder}/game.log'
            """;

        AppRun run = AppRunner.RunScriptOnVirtualDisplay(script, info =>
        {
            info.Environment["ALSOFT_DRIVERS"] = "wave";
            info.Environment["ALSOFT_CONF"] = audioConfig;
        });

        System.Text.RegularExpressions.Match opened = System.Text.RegularExpressions.Regex.Match(run.Output, @"opened at byte (\d+)");
        Assert.True(opened.Success, $"the map never said it had opened\n{run}");
        int mapStart = (int)((long.Parse(opened.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) - 44) / BytesPerFrame);
        short[] samples = Samples(recording);
        int first = mapStart + (int)(FadeInSeconds * Rate);
        int last = mapStart + HeardSeconds * Rate;
        Assert.True(samples.Length / 2 >= last, $"only {(samples.Length / 2 - mapStart) / (double)Rate:0.0} s recorded after the map opened\n{run}");
        // Once the map stands still only its music sounds, and it must never pause.
        int window = Rate / 4;
        for (int start = first; start + window <= last; start += window)
        {
            (double left, double right, double side) = Levels(samples, start, window);
            string at = $"{(start - mapStart) / (double)Rate:0.00} s after the map opened";
            Assert.True(left > -45 && right > -45, $"the music went quiet {at}: left {left:0.0}, right {right:0.0} dBFS\n{run}");
            Assert.True(side > -45, $"the two sides are the same {at}: their difference is {side:0.0} dBFS");
        }
    }

    private static short[] Samples(string wav)
    {
        byte[] bytes = File.ReadAllBytes(wav);
        int data = bytes.AsSpan().IndexOf("data"u8);
        Assert.True(data > 0, $"{wav} holds no samples");
        ReadOnlySpan<byte> pcm = bytes.AsSpan(data + 8);
        return System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(pcm[..(pcm.Length & ~3)]).ToArray();
    }

    /// <summary>RMS in dBFS of the left, the right and their difference over a stretch of frames.</summary>
    private static (double Left, double Right, double Side) Levels(short[] samples, int start, int frames)
    {
        double left = 0, right = 0, side = 0;
        for (int i = start; i < start + frames; i++)
        {
            double l = samples[2 * i] / 32768.0, r = samples[2 * i + 1] / 32768.0;
            left += l * l;
            right += r * r;
            side += (l - r) * (l - r);
        }

        static double Decibels(double sum, int count) => 10 * Math.Log10(sum / count + 1e-20);
        return (Decibels(left, frames), Decibels(right, frames), Decibels(side, frames));
    }
}
