namespace Quimbly.Content;

/// <summary>
/// One level: a patient from <c>Art/Cast</c>, its troubles in <c>Art/Levels/level-NN.svg</c>, its room in
/// <c>Art/Rooms/room-NN.svg</c>, and the steps that mend it. Every subclass here is in the game.
/// </summary>
internal abstract class Level(int number, CharacterType patient)
{
    private static readonly Vector2 PortraitSize = new(10.8f, 12);

    public static IReadOnlyList<Level> All { get; } =
    [
        .. typeof(Level).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Level)))
            .Select(type => (Level)Activator.CreateInstance(type)!)
            .OrderBy(level => level.Number),
    ];

    /// <summary>As the player counts; the id is one less.</summary>
    public int Number => number;

    public CharacterType Character => patient;

    public virtual Drawing Troubles => Art.Load($"Levels/level-{number:00}");

    public virtual Template? Maze => null;

    /// <summary>Shown in the portrait. The level puts it on the patient and takes it off again.</summary>
    public virtual Pallor? Pallor => null;

    public Costume Costume => new(Body, Troubles);

    protected virtual Drawing Body => Art.Load("Cast", patient);

    private Drawing Room => Art.Load($"Rooms/room-{number:00}");

    public DataCharacter ToData() => new()
    {
        characterTemplate = new Template($"Level {number}", root => new LevelBuilder(this, root).Run(Build)),
        backgroundSprite = Room.Whole,
        iconLevelMenu = Costume.Portrait(Room, PortraitSize, Pallor?.Apply(new Material())),
        mazeTemplate = Maze,
        sounds = Maze is null ? [] : Mazes.Voices(this),
        unlocked = number == 1,
    };

    protected abstract void Build(LevelBuilder level);
}
