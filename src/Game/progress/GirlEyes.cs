/*
 * Alternates between two timed states, open and closed, by showing and hiding the eyes element.
 * Update switches state when the current wait is over, and NextFrameAt gives the time at which
 * that happens.
 */
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Progress;

/// <summary>Makes the companion blink: eyes open for a random 1.5 to 4 seconds, then closed for 0.2.</summary>
public sealed class GirlEyes : Component
{
    public Element? eyes;
    public float minTime = 1.5f;
    public float maxTime = 4f;
    public float startTime;
    public float timeInterval;
    public float startTimeEyes;
    public float eyesClosedTime = 0.2f;
    public bool eyesClosed;

    protected override void Start()
    {
        // The element is the closed-eyes picture: hidden while the eyes are open, shown during a
        // blink.
        eyes?.SetActive(false);
        eyesClosed = false;
        startTime = World.Clock.Time;
        timeInterval = World.Random.Range(minTime, maxTime);
    }

    /// <summary>
    /// Must match the waits tested in Update: opened at 10 with an interval of 2.5, the eyes close
    /// at 12.5 and reopen at 12.7.
    /// </summary>
    protected override double? NextFrameAt => eyesClosed ? startTimeEyes + eyesClosedTime : startTime + timeInterval;

    protected override void Update()
    {
        float now = World.Clock.Time;
        if (!eyesClosed)
        {
            if (now - startTime >= timeInterval)
            {
                eyes?.SetActive(true);
                eyesClosed = true;
                startTimeEyes = now;
            }
            return;
        }
        if (now - startTimeEyes >= eyesClosedTime)
        {
            eyes?.SetActive(false);
            eyesClosed = false;
            startTime = now;
            timeInterval = World.Random.Range(minTime, maxTime);
        }
    }
}
