using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Services;

/// <summary>
/// The diagnostic log. Lines go to an on-screen overlay, to the platform console, to both or
/// nowhere, depending on <see cref="activate"/> and <see cref="printVariant"/>.
/// </summary>
public sealed class DebugSystem : Component
{
    public static DebugSystem? Instance;

    public bool activate;
    public Element? debugObject;
    public Label? debugText;
    public bool printVariant;
    public int debugLines;
    public Image? blackBackground;
    public int maxDebugLines = 45;

    /// <summary>Where console lines go; standard output unless a test or the host says otherwise.</summary>
    public Action<string> console = Console.WriteLine;

    /// <summary>Header of the overlay: product name and version.</summary>
    public string productName = string.Empty;
    public string version = string.Empty;

    protected override void Awake()
    {
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Element.Destroy();
            return;
        }
        Instance = this;
        if (!activate)
        {
            return;
        }
        blackBackground = Element.GetComponent<Image>();
        if (blackBackground != null)
        {
            blackBackground.Enabled = true;
        }
        debugObject?.SetActive(true);
        if (debugText != null)
        {
            debugText.Text = productName + " v" + version + "\n";
        }
        debugLines = 0;
    }

    /// <summary>Prints through the live log; a line written while no log exists is dropped.</summary>
    public static void Log(string text, bool variant)
    {
        if (Instance != null)
        {
            Instance.Print(text, variant);
        }
    }

    public void Print(string text, bool variant)
    {
        if (!activate)
        {
            if (variant)
            {
                console(text);
            }
            return;
        }
        if (printVariant)
        {
            if (!variant)
            {
                return;
            }
            console(text);
        }
        if (debugLines == maxDebugLines)
        {
            ClearDebug();
        }
        if (debugText != null)
        {
            debugText.Text += text + "\n";
        }
        debugLines++;
    }

    public void ClearDebug()
    {
        if (debugText != null)
        {
            debugText.Text = string.Empty;
        }
        debugLines = 0;
    }
}
