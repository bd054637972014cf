namespace Quimbly.Game;

/// <summary>The cast.</summary>
public enum CharacterType
{
    Pomble, Tuskle, Brambo, Rivet, Hootle, Wobbin, Inkle, Pixby, Boolie, Flitter,
    Mudge, Snaggle, Voltz, Crockle, Sprig, Cindra, Twirl, Dumpling, Puddle, Crumb,
}

/// <summary>A character's icon above the maze, and the sound that loops while its item travels.</summary>
public struct IconMazeInfor
{
    public Sprite iconCharMaze;
    public AudioClip? soundIconChar;
}

public sealed class DataMazeIcon
{
    public Dictionary<CharacterType, IconMazeInfor> allCharIconMazeInfor = [];
}
