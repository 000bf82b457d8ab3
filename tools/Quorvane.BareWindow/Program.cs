using Quorvane.Desktop.Windowing;

// The game's window and renderer with none of the game: what the benchmark measures its start and its memory against.
using var window = new GameWindow();
using var display = new WindowDisplay(window);
window.Show();

var nothing = new DrawList();
display.Show(nothing);
Console.Error.WriteLine("Showing nothing.");

for (var parentGone = Task.Run(Console.In.ReadToEnd); !parentGone.Wait(TimeSpan.FromSeconds(Engine.StepSeconds));)
    display.Show(nothing);
