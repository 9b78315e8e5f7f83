/*
 * Holds a clamped factor and writes it to the target image only while enabled, so a value set
 * earlier takes effect on enabling.
 */
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>Drives an image's dissolve by a factor 0..1 while enabled; disabling it shows the image whole again.</summary>
public sealed class DissolveEffect : Component
{
    private float factor;

    public Image? Target { get; set; }

    public float Factor
    {
        get => factor;
        set
        {
            factor = Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    /// <summary>
    /// An image assigned beforehand wins over one found on the element.
    /// </summary>
    protected override void Awake() => Target ??= Element.GetComponent<Image>();

    protected override void OnEnable() => Apply();

    protected override void OnCopied(TemplateCopyMap copies) => Target = copies.CopyOf(Target);

    protected override void OnDisable()
    {
        if (Target is not null)
        {
            // Resets the image alone; the factor is kept, so OnEnable restores the same dissolve.
            Target.Dissolve = 0;
        }
    }

    private void Apply()
    {
        if (Target is not null && Enabled)
        {
            Target.Dissolve = factor;
        }
    }
}
