/*
 * Runs the bare window until it closes, then disposes of it.
 */
using SeasonTiles.BareWindow;

using var window = new ClearWindow();
window.Run();
