using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Tests.Audio;

/// <summary>A sound device opened on a worker while the window starts: the first sound waits for it, and none opened plays on the stand-in.</summary>
public class OpeningAudioDeviceTests
{
    private sealed class CountingDevice : IAudioDevice
    {
        /// <summary>
        /// Raised on the worker thread in the first test, and read only after that worker's task
        /// has been awaited.
        /// </summary>
        public int Voices;

        private readonly HeadlessAudioDevice voices = new(new FrameClock());

        public IAudioVoice CreateVoice()
        {
            Voices++;
            return voices.CreateVoice();
        }

        public AudioClip? LoadClip(string name, string path) => new(name, 1, path);
    }

    [Fact]
    public async Task TheFirstSoundWaitsForTheOpeningAndPlaysOnTheOpenedDevice()
    {
        var opening = new TaskCompletionSource<IAudioDevice?>();
        var opened = new CountingDevice();
        var device = new OpeningAudioDevice(opening.Task, () => throw new InvalidOperationException("no stand-in while a device opens"));
        Assert.Null(device.Opened);

        // The call blocks its thread until the opening ends, so it needs a worker; on the test's
        // own thread, SetResult would never be reached.
        Task<IAudioVoice> voice = Task.Run(device.CreateVoice);
        Assert.NotSame(voice, await Task.WhenAny(voice, Task.Delay(100)));
        opening.SetResult(opened);

        // The time limit makes a request that never wakes fail the test instead of hanging it.
        await voice.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Same(opened, device.Opened);
        Assert.Equal(1, opened.Voices);
        Assert.Equal("click", device.LoadClip("click", "click.wav")!.Name);
    }

    [Fact]
    public void WithoutADeviceTheStandInPlaysAndIsMadeOnce()
    {
        int made = 0;
        var standIn = new CountingDevice();
        var device = new OpeningAudioDevice(Task.FromResult<IAudioDevice?>(null), () =>
        {
            made++;
            return standIn;
        });

        device.CreateVoice();
        device.CreateVoice();

        Assert.Null(device.Opened);
        Assert.Equal(1, made);
        Assert.Equal(2, standIn.Voices);
    }
}
