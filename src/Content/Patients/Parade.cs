namespace Quimbly.Content;

/// <summary>The last level's curtain call: all the other patients, small and beaming, in time with the dance.</summary>
internal static class Parade
{
    private const float Size = 0.21f;

    /// <summary>In front of the patient and of everything it wears.</summary>
    private const int InFront = int.MaxValue / 2;

    /// <summary>Centred on the feet.</summary>
    private static readonly Box Frame = Box.Around(Stage.At(540, 1330), new Vector2(10.8f, 23));

    private static readonly CharacterType[] Fliers =
    [
        CharacterType.Hootle, CharacterType.Flitter, CharacterType.Boolie, CharacterType.Wobbin, CharacterType.Voltz, CharacterType.Cindra,
    ];

    /// <summary>An action that starts the parade. Those who can fly hover at the <paramref name="sky"/> markers; the rest march.</summary>
    public static Action StartParade(this LevelBuilder level, string route, string sky)
    {
        var parade = level.Root.AddChild("parade");
        parade.Active = false;

        var (from, to) = (level[route].Drawn.Points[0], level[route].Drawn.Points[^1]);
        var walkers = Enum.GetValues<CharacterType>().Except([level.Level.Character, .. Fliers]).ToArray();
        foreach (var (place, walker) in walkers.Index())
            Join(walker, new Marcher { From = from, To = to, Lead = (place + 0.5f) / walkers.Length, OffBeat = place % 2 == 1 });
        foreach (var (flier, spot) in Fliers.Zip(level.All(sky)))
            Join(flier, new Marcher { From = spot.Drawn.Pivot, To = spot.Drawn.Pivot, Lead = (int)flier / 20f });
        return () => parade.Active = true;

        void Join(CharacterType guest, Marcher marcher)
        {
            var node = parade.AddChild($"{guest}");
            node.Transform.LocalScale = new Vector2(Size); // As it will be shown, so that it is made ready at that size.
            var picture = Art.Load("Cast", guest).Beaming().Flattened($"{guest} beaming", Frame);
            node.Add(new SpriteRenderer { Sprite = picture, SortingLayer = Layers.Player, Depth = InFront + (int)guest });
            node.Add(marcher);
        }
    }

    /// <summary>Springs up, then hops along its way and comes round again.</summary>
    private sealed class Marcher : Component
    {
        private const float LapSeconds = 13, HopSeconds = 0.4f, HopHeight = 0.22f, Sway = 7;

        private float _age;

        public Vector2 From { get; init; }

        public Vector2 To { get; init; }

        /// <summary>The share of the way at which it starts, and the seconds it waits before it springs up.</summary>
        public float Lead { get; init; }

        public bool OffBeat { get; init; }

        protected override void OnEnable() => Transform.LocalScale = Vector2.Zero;

        protected override void OnUpdate()
        {
            _age += Time.Delta;
            var swing = MathF.Sin((_age / HopSeconds + (OffBeat ? 0.5f : 0)) * MathF.PI);
            Transform.LocalPosition = Vector2.Lerp(From, To, (Lead + _age / LapSeconds) % 1) + Vector2.UnitY * HopHeight * MathF.Abs(swing);
            Transform.LocalAngle = Sway * swing;
            Transform.LocalScale = new Vector2(Size * Easing.Apply(Ease.OutBack, MathX.Clamp01((_age - Lead) / HopSeconds)));
        }
    }
}
