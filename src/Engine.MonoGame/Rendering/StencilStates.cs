using Microsoft.Xna.Framework.Graphics;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>Stencil states for the dissolve, one pair per reference value, made once and reused.</summary>
public sealed class StencilStates
{
    public const int MaxReference = 255;

    private readonly DepthStencilState?[] writers = new DepthStencilState?[MaxReference + 1];
    private readonly DepthStencilState?[] testers = new DepthStencilState?[MaxReference + 1];

    /// <summary>Colour writes off: only the stencil is marked.</summary>
    public static readonly BlendState MaskOnly = new()
    {
        ColorWriteChannels = ColorWriteChannels.None,
        ColorSourceBlend = Blend.One,
        AlphaSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.InverseSourceAlpha,
        AlphaDestinationBlend = Blend.InverseSourceAlpha,
    };

    /// <summary>Marks every drawn spot with <paramref name="reference"/>.</summary>
    public DepthStencilState Write(int reference) => writers[reference] ??= new DepthStencilState
    {
        DepthBufferEnable = false,
        StencilEnable = true,
        StencilFunction = CompareFunction.Always,
        StencilPass = StencilOperation.Replace,
        ReferenceStencil = reference,
    };

    /// <summary>Draws only where the stencil holds <paramref name="reference"/>.</summary>
    public DepthStencilState Test(int reference) => testers[reference] ??= new DepthStencilState
    {
        DepthBufferEnable = false,
        StencilEnable = true,
        StencilFunction = CompareFunction.Equal,
        StencilPass = StencilOperation.Keep,
        StencilFail = StencilOperation.Keep,
        ReferenceStencil = reference,
    };
}
