namespace SeasonTiles.Engine.Core;

/// <summary>
/// Says a failure that repeats, such as a write to a full disk, in one console line, and again only after
/// a success in between, so a failure that goes on does not flood the console.
/// </summary>
public sealed class RepeatedFailureNotice(Action<string> console)
{
    private bool said;

    public void Failed(string line)
    {
        if (!said)
        {
            said = true;
            console(line);
        }
    }

    public void Succeeded() => said = false;
}
