namespace Quimbly.Content;

/// <summary>The animations that every tool has. Each moves those of the standard parts that the tool's drawing has.</summary>
internal static class ToolMoves
{
    /// <summary>Jaws and lid open, and stay so.</summary>
    public const string Open = "open";

    public const string Close = "close";

    /// <summary>A loop: the jet flickers, the wheel turns, the button is held and the whole tool trembles.</summary>
    public const string Work = "work";

    /// <summary>Puts back what <see cref="Work"/>, <see cref="Puff"/> and <see cref="Wiggle"/> move, from the first frame.</summary>
    public const string Rest = "rest";

    /// <summary>One short burst of <see cref="Work"/>.</summary>
    public const string Puff = "puff";

    /// <summary>A quick scrub from side to side.</summary>
    public const string Wiggle = "wiggle";

    public const float LidAngle = 110;
    private const float JawAngle = 15;

    public static void AddTo(Rig rig)
    {
        var lidAngle = rig.Figure.Find("lid")?.Middle.X > 0 ? -LidAngle : LidAngle;
        rig.Motion(Open).Jaws(JawAngle, 0.15f).Turn(rig.Figure.Present("lid"), lidAngle, 0.2f);
        rig.Motion(Close).Jaws(-JawAngle, 0.1f).Turn(rig.Figure.Present("lid"), -lidAngle, 0.15f);
        rig.Motion(Work).Run(0.3f).Show(rig.Figure.Present("jet")).Wobble("whole", 1.2f, 0.3f);
        rig.Motion(Puff).Run(0.3f).Show(rig.Figure.Present("jet")).Then().Hide(rig.Figure.Present("jet"));
        rig.Motion(Wiggle).Wobble("whole", 9, 0.3f, 1).Squash("whole", 0.06f, 0.3f);
        rig.Motion(Rest).Hide(rig.Figure.Present("jet")).Turn("whole", 0, 0.1f).Scale("whole", 1, 0.1f).Push(0, 0.1f);
    }

    /// <summary>The whole travel of a plunger or button, in the tool's own axes.</summary>
    public static Vector2 SlideOf(Part push) => push.Drawn.Numbers("slide") is [var x, var y] ? Art.Px(x, y) : Art.Px(0, 12);

    // The verbs take the prefix of the parts' names, which is empty on a tool and tells the copies in a patient's acts apart.
    extension<T>(T motion) where T : Motion
    {
        /// <summary>Opens the jaws further by <paramref name="degrees"/> each; a negative angle closes them.</summary>
        public T Jaws(float degrees, float seconds, string prefix = "")
        {
            var figure = motion.Rig.Figure;
            if (figure.Find(prefix + "jaw-l") is not { } left) return motion;
            var pointsUp = figure[prefix + "tip"].Drawn.Pivot.Y > left.Drawn.Pivot.Y;
            var turn = pointsUp ? degrees : -degrees;
            return motion.Turn(left.Name, -turn, seconds).Turn(figure.Present(prefix + "jaw-r"), turn, seconds);
        }

        /// <summary>Slides the plunger or button by a share of its travel; a negative share draws it back.</summary>
        public T Push(float share, float seconds, string prefix = "")
        {
            if (motion.Rig.Figure.Find(prefix + "push") is not { } push) return motion;
            var frame = motion.Rig.Figure[prefix + "base"].Transform.LocalToWorld;
            return motion.Shift(push.Name, Vector2.TransformNormal(SlideOf(push) * share, frame), seconds);
        }

        /// <summary>Works the moving parts for a while and leaves them as they were.</summary>
        public T Run(float seconds, string prefix = "")
        {
            var (figure, beats) = (motion.Rig.Figure, Motion.Beats(seconds, 0.3f));
            return motion.Squash(figure.Present(prefix + "jet"), 0.1f, seconds, beats * 2)
                .Turn(figure.Present(prefix + "spin"), 360 * beats, seconds, Ease.Linear)
                .Push(1, 0.1f, prefix).Later(seconds - 0.1f, () => motion.Push(-1, 0.1f, prefix));
        }
    }
}
