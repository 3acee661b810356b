using Verdimere.Tutorial;

namespace Verdimere.Driver;

/// <summary>Does what the screen asks of a player: the film, dialogues, celebrations, the guide's popup and the hand.</summary>
public static class TutorialDriving
{
    extension(GameDriver game)
    {
        /// <summary>The step of whichever tutorial is playing.</summary>
        public int? TutorialStep => game.Scene.Children.OfType<TutorialView>().Single().CurrentStep;

        /// <summary>The hand of the present step, if it can be seen.</summary>
        public TutorialHandControl? TutorialHand =>
            game.Scene.Shown<TutorialHandControl>().FirstOrDefault(hand => hand.Enclosing<ITutorialStep>() is not null);

        /// <summary>What the guide's popup says, if it is up.</summary>
        public string? GuideText => game.Scene.Shown<GuideCard>().FirstOrDefault()?.ShownTexts().First();

        /// <summary>Does the one thing that the screen asks for. False if it asks for nothing.</summary>
        public bool FollowGuidance()
        {
            if (game.IsOpen<GenericPopupWindow>())
            {
                game.WaitFor<GenericPopupWindow>();
                game.Click("GenericPopupWindow/Yes");
            }
            else if (game.IsOpen<IntroSceneWindow>())
            {
                game.Click(game.Stage.Canvas.Center);

                // A notice may come up over the film in the meantime; the next guidance answers it.
                if (!game.IsOpen<GenericPopupWindow>())
                {
                    game.Click("IntroSceneWindow/Skip");
                }
            }
            else if (game.IsOpen<DialoguesWindow>())
            {
                game.ClickThroughDialogue();
            }
            else if (game.IsOpen<CelebrationUnlockWindow>())
            {
                game.ClickThroughCelebration();
            }
            else if (game.Shows("PemmaPopupWindow/TapToContinue"))
            {
                game.Click(game.Stage.Canvas.Center);
            }
            else if (game.TutorialHand is { } hand)
            {
                game.Imitate(hand);
            }
            else if (game.HighlightedTarget is { } target)
            {
                game.Click(target);
            }
            else
            {
                return false;
            }

            return true;
        }

        /// <summary>Follows the guidance until the condition holds. Fails if that is not enough.</summary>
        public void FollowGuidanceUntil(Func<bool> condition, float timeout = 120)
        {
            var deadline = game.Stage.Time + timeout;
            while (!condition())
            {
                if (game.Stage.Time > deadline)
                {
                    throw game.Failure($"The guidance leads nowhere in step {game.TutorialStep}.");
                }

                game.FollowGuidance();
                game.Wait(TutorialPlayer.ReactionTime);
            }
        }

        /// <summary>Plays the main tutorial until a step has started, or to its end.</summary>
        public void PlayTutorial(int? untilStep = null) => new TutorialPlayer(game).Play(untilStep);

        /// <summary>Clicks as fast as it can until the dialogue has closed, and gives every line that was seen in full.</summary>
        public List<string> ClickThroughDialogue()
        {
            game.WaitUntil(game.IsOpen<DialoguesWindow>);
            var stage = game.Find<DialogueStage>();
            var lines = new List<string>();
            game.WaitUntil(
                () =>
                {
                    game.Click(game.Stage.Canvas.Center);
                    var written = stage.Shown<Label>().FirstOrDefault(label => label.Name == "Line"
                        && label.VisibleCharacters >= label.CharacterCount);
                    if (written is not null && written.PlainText != lines.LastOrDefault())
                    {
                        lines.Add(written.PlainText);
                    }

                    return stage.IsDestroyed;
                },
                timeout: 30,
                "the dialogue to end");
            return lines;
        }

        private void Imitate(TutorialHandControl hand)
        {
            var (from, to) = hand.Gesture;
            if (from == to)
            {
                game.Click(from);
            }
            else
            {
                game.Drag(from, to);
            }
        }
    }
}
