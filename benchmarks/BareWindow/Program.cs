/*
 * Marks the program's start, then runs a bare window that adds to the same marks.
 */
using SeasonTiles.BareWindow;

var marks = new StartMarks();
marks.Mark("main");
using var window = new ClearWindow(marks);
window.Run();
