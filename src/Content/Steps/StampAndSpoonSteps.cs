namespace Quimbly.Content;

internal static class StampAndSpoonSteps
{
    extension(LevelBuilder level)
    {
        /// <summary>Stamps each hidden part on, in any order. Draw a print about 180 pixels wide, with its pivot in its middle.</summary>
        public Step Stamp(string prints)
        {
            var quest = new StampQuest();
            var targets = level.All(prints).Select(print => level.Print(print, quest));
            return level.Add(quest, quest._listActionItem, targets, (target, beat) =>
                new StepQuestStamp { stampObject = target, eventStart = beat.Start, eventDuring = beat.During, eventDone = beat.Done });
        }

        /// <summary>
        /// Flicks a part off, from its right. It leaps to the marker "<c>part</c>-landing", hops to "<c>part</c>-hop" and rolls 400
        /// pixels to the left, which must take it off the stage. Only <c>Start</c> and <c>End</c> fire.
        /// </summary>
        public Step Spoon(string name)
        {
            var part = level[name];
            var bowl = part.Transform.ToWorld(part.Extent.Center + part.Extent.Size * new Vector2(0.45f, -0.35f));
            var target = part.AttachTargetAt(bowl - SpoonItem.Stance, new SpoonInteractItem
            {
                itemInteract = part.Transform,
                jumpPos = level[$"{name}-landing"].Transform,
                jumpPosEnd = level[$"{name}-hop"].Transform,
                timeConfig = new()
                {
                    timeJump = 0.9f,
                    timeScale = 0.1f,
                    timeScaleEnd = 0.15f,
                    timeJumpEnd = 0.3f,
                    timeRotate = 0.6f,
                    timeMove = 0.6f,
                },
            });
            target._collider2D = target._triggerInteractBase!;

            var quest = new SpoonQuest();
            return level.Add(quest, quest._listActionItem, [target], (flicked, beat) =>
                    new StepQuestSpoon { interactBaseObject = flicked, eventStart = beat.Start })
                .Start(level.After(0.55f, level.Sound(Sounds.Boing), level.Burst(name, Bits.Sparkles)))
                .Start(level.After(1.45f, level.Sound(Sounds.Plop)));
        }

        private StampItemObject Print(Part print, StampQuest quest)
        {
            var rig = level.SideRig(level.Root.AddChild($"{print.Name} print"));

            // The stamp's sole lands below the middle, where it covers the print.
            var sole = print.WorldMiddle - new Vector2(0, 0.6f + StampItem.LandingHeight);
            return print.AttachTargetAt(sole, new StampItemObject
            {
                skeleton = rig.Skeleton,
                anim = rig.Motion("print").PopIn(print.Name).Cue(() => CameraManager.Instance.ShakeCameraSmall()).At(0.45f),
                _stampQuest = quest,
            });
        }
    }
}
