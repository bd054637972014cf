namespace Quimbly.Content;

/// <summary>
/// Steps of the gripper and the tongs. A piece is any part of the level or the patient that starts hidden, drawn once, where
/// it belongs (see <see cref="Piece"/>). It is shown just before the step's <see cref="Step.Done"/> listeners run.
/// </summary>
internal static class CarrySteps
{
    extension(LevelBuilder level)
    {
        /// <summary>The tray brings the piece, bare or in the bottle, and the player carries it to its place with the gripper.</summary>
        public Step Gripper<TPiece>(string piece, PosPutPiece spot, TrayType tray = TrayType.Normal) where TPiece : PieceObject, new()
        {
            var load = new Piece(level[piece], ItemType.Gripper);
            var quest = new GripperQuest();
            var (step, done) = level.Lay(quest, load, spot);
            quest._listActionItemGripper.Add(new()
            {
                trayType = tray,
                objectInteractTemplate = tray == TrayType.Cup ? null : load.Template<TPiece>(tray),
                objectInteractOnChar = spot,
                eventDoneObjectOnChar = done,
            });
            return step;
        }

        /// <summary>
        /// The tongs pull a bullet out and drop it in the dish. The part has its pivot on the end that they take, and would point
        /// straight down out of the patient were it not rotated. It holds <c>NAME-stuck</c> and the hidden <c>NAME-whole</c>.
        /// <see cref="Step.Start"/> fires as it comes loose.
        /// </summary>
        public Step Tongs(string bullet)
        {
            var (part, whole) = (level[bullet], level[$"{bullet}-whole"]);
            var piece = part.AddTarget(new BulletPiece
            {
                _bulletModelPiece = level[$"{bullet}-stuck"].Object,
                _bulletModelFull = whole.Object,
                _posClamp = part.Transform,
                _spriteRenderers = part.Sprites,
                _soundClamp = Sounds.Pull,
                _soundBullet = Sounds.Pop,
            });
            var nose = part.Transform.ToWorld(new Vector2(0, part.Extent.Max.Y - 0.55f));
            var quest = new TongsQuest();
            return level.Add(quest, quest.listActionItemTongs, [piece], (_, beat) => new StepQuestTongs
            {
                objectInteractTemplate = Swabs.Dish<PosPutBulletPiece>(part.Transform.Position - nose),
                objectInteractOnChar = piece,
                evenStartClamp = beat.Start,
                evenEndPut = beat.Done,
            }).Start(piece.SortAsHeld).Done(level.Sound(Sounds.Clink)).Hurts();
        }

        /// <summary>The tongs rub the wounds clean with the medical box's cotton. React with <see cref="Step.End"/>.</summary>
        public Step Swab(params WoundObject[] wounds) =>
            level.Swab(new TongsQuest(), wounds).Setup(level.Props.TurnOnMedicalBox).End(level.Props.TurnOffMedicalBox);

        /// <summary>The same with the tong box, which has its own cotton.</summary>
        public Step TongBox(params WoundObject[] wounds) => level.Swab(new TongBoxQuest(), wounds);

        /// <summary>Appends a quest that ends with a piece on <paramref name="spot"/>. Also returns the spot's done list.</summary>
        public (Step Step, EditorEvent Done) Lay(QuestBase quest, Piece piece, PosPutPiece spot)
        {
            var swap = piece.Seat(spot);
            var step = level.Add(quest);
            var done = step.BeatFor(spot).Done;
            return (step.Done(swap, level.Sound(Sounds.Plug)), done);
        }

        private Step Swab(TongsQuest quest, WoundObject[] wounds)
        {
            quest.listActionItemTongs.Add(new()
            {
                objectInteractTemplate = Swabs.Dish<PosPutMedicalCotton>(),
                miniStepQuestTongs = { woundObjects = [.. wounds] },
            });
            var step = level.Add(quest);
            quest.Transform.Position = wounds[0].Transform.Position;
            return step.End(level.Sound(Sounds.Plop));
        }
    }
}
