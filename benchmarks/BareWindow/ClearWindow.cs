using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace SeasonTiles.BareWindow;

/// <summary>
/// The least a MonoGame window can do: open at 540×960 and clear. Its first frame is the floor
/// that the game's own first frame is measured against.
/// </summary>
public sealed class ClearWindow : Game
{
    private readonly StartMarks marks;

    public ClearWindow(StartMarks marks)
    {
        this.marks = marks;
        marks.Mark("window made");
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };
        Window.Title = "Bare Window";
    }

    protected override void LoadContent() => marks.Mark("graphics device made");

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(240, 236, 226));
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        marks.Mark("first present");
        marks.Report();
    }
}
