using static Quimbly.Game.MazeGripperQuest;

namespace Quimbly.Content;

/// <summary>
/// The four ways a maze's prize reaches the patient. The level also needs <c>Maze => Mazes.Of(this, prize)</c>. Pieces are as
/// in <see cref="CarrySteps"/>.
/// </summary>
internal static class MazeSteps
{
    extension(LevelBuilder level)
    {
        /// <summary>The maze's gripper puts the prize in place by itself.</summary>
        public Step MazeAuto<TPiece>(string piece, PosPutPiece spot) where TPiece : PieceObject, new()
        {
            spot._soundDone = Sounds.Sparkle;
            return level.MazeOnto<TPiece>(TypeMazeEnd.GripperAuto, new Piece(level[piece], ItemType.Gripper), spot);
        }

        /// <summary>The prize comes over the tray, and the player puts it in place with the tongs.</summary>
        public Step MazeTongs<TPiece>(string piece, PosPutPiece spot) where TPiece : PieceObject, new() =>
            level.MazeOnto<TPiece>(TypeMazeEnd.TongClamp, new Piece(level[piece], ItemType.Tongs), spot);

        /// <summary>Two steps: the maze, whose prize comes over the tray, and the gripper step that fits it, which is returned.</summary>
        public Step MazeGripper<TPiece>(string piece, PosPutPiece spot, TrayType tray = TrayType.Normal) where TPiece : PieceObject, new()
        {
            var prize = new Piece(level[piece], ItemType.Gripper).Template<TPiece>(tray);
            level.Add(new MazeGripperQuest
            {
                _typeMazeEnd = TypeMazeEnd.GripperClamp,
                _trayType = tray,
                _listActionItem = [new() { objectInteractTemplate = prize }],
            });
            return level.Gripper<TPiece>(piece, spot, TrayType.Cup);
        }

        /// <summary>
        /// An act of <see cref="ItemType.GripperAnimation"/> runs by itself (<see cref="Act.Bring"/> suits it). <paramref name="play"/>
        /// is the animation class's action for it, if it has one. React with <see cref="Step.Start"/> and <see cref="Step.End"/>.
        /// </summary>
        public Step MazeAct(Act act, Action? play = null)
        {
            var zone = act.ToZone();
            var quest = new MazeGripperQuest
            {
                _typeMazeEnd = TypeMazeEnd.Animation,
                _itemType = act.Tool,
                _zoneItemShowAnimation = zone,
                _listActionItem = [new()],
            };
            var step = level.Add(quest);
            var beat = step.BeatFor(zone);
            quest._eventPlayAnimationDoneGripper = beat.Start;
            return step.Start(play ?? level.Play(act)).End(beat.Done.Invoke);
        }

        private Step MazeOnto<TPiece>(TypeMazeEnd ending, Piece piece, PosPutPiece spot) where TPiece : PieceObject, new()
        {
            var quest = new MazeGripperQuest { _typeMazeEnd = ending };
            var (step, done) = level.Lay(quest, piece, spot);
            quest._listActionItem.Add(new()
            {
                objectInteractTemplate = piece.Template<TPiece>(TrayType.Normal),
                posPutObjectOnChar = spot,
                eventDoneObjectOnChar = done,
            });
            return step;
        }
    }
}
