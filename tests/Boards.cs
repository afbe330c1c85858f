using static Colors;

namespace Tandrove.Tests;

/// <summary>The boards that many tests share. Entries are numbered in the order in which they are written.</summary>
public static class Boards
{
    /// <summary>Tapping 0 wins.</summary>
    public static BoardSketch OneRedCar => new BoardSketch().Car(Red, 0).Queue((Red, 4));

    /// <summary>Every road is clear, and red waits first: tapping 0 to 3 loses, and starting with 4 wins.</summary>
    public static BoardSketch FiveCarsRedFirst => new BoardSketch()
        .Car(Blue, -4).Car(Green, -2).Car(Yellow, 0).Car(Pink, 2).Car(Red, 4)
        .Queue((Red, 4), (Blue, 4), (Green, 4), (Yellow, 4), (Pink, 4));

    /// <summary>The red car, whose passengers wait first, stands behind the blue one.</summary>
    public static BoardSketch RedBehindBlue =>
        new BoardSketch().Car(Red, 0, -3).Car(Blue, 0, 1).Queue((Red, 4), (Blue, 4));
}
