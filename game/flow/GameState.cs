/// <summary>
/// Marks the stage of play in one byte; 0 names none.
/// </summary>
public enum GameState : byte { Home = 1, Ingame = 2, EndGame = 4 }
