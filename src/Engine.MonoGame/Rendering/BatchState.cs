using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Everything quads must share to be drawn in one call. An alpha reference of −1 draws
/// normally; 0..255 keeps only texels whose alpha is above it (the dissolve mask).
/// </summary>
public readonly record struct BatchState(
    Texture2D Texture,
    BlendState Blend,
    DepthStencilState Stencil,
    SamplerState Sampler,
    Rectangle? Scissor,
    int AlphaReference = -1);
