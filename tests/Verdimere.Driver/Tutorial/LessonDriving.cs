using Verdimere.Board;
using Verdimere.Shop;
using Verdimere.Tutorial;

namespace Verdimere.Driver;

/// <summary>Sets up and plays the lessons that follow the main tutorial.</summary>
public static class LessonDriving
{
    extension(SaveBuilder save)
    {
        /// <summary>Counts every lesson as seen, so that none interrupts a test unasked.</summary>
        public void PassLessons()
        {
            save.MarkFired(row => row.Tutorial > 0);
            save.Player.Funnel.FinishedFlowerBoardIntro = true;
            save.Player.OneShotTutorials.Completed =
                [.. Lesson.All.Where(lesson => lesson.Key != Lesson.ThirdBoard).Select(lesson => new OneShotTutorial(lesson.Key))];
        }

        /// <summary>Lets a lesson, and the trigger that leads to it, come once more.</summary>
        public void Relearn(int key)
        {
            save.Player.Funnel.FinishedFlowerBoardIntro &= key != Lesson.ThirdBoard;
            save.Player.OneShotTutorials.Completed.Remove(new OneShotTutorial(key));
            foreach (var row in SaveBuilder.Sheet<TriggersConfig>().Triggers.Where(row => row.Tutorial > 0 && row.Tutorial == key))
            {
                save.Rearm(row.TriggerId);
            }
        }

        public void Fill(string boardId, string resourceId, int leaveFree = 0)
        {
            save.Empty(boardId);
            var board = save.Board(boardId);
            while (BoardHelper.Field(board).Count() + leaveFree < board.FieldData.Cells.Count(cell => !cell.IsBlocked))
            {
                save.Put(resourceId);
            }
        }
    }

    extension(GameDriver game)
    {
        /// <summary>What the two lessons without a hand show by a cut-out or an arrow, once the pointer can reach it.</summary>
        public Node? HighlightedTarget =>
            game.TutorialStep is Lesson.ThirdBoard or 10100
            && game.All<PopupTutorialStep>() is [var step]
            && step.Target?.Invoke() is { } target
            && game.CanReach(target)
                ? target
                : null;

        /// <summary>Brings the lesson on, skips its dialogue, and follows it until a step has started.</summary>
        public void Begin(Lesson lesson, int? untilStep = null)
        {
            if (untilStep is null)
            {
                game.ExpectLessonErrors(lesson);
            }

            lesson.BringOn(game);
            game.WaitUntil(() => game.TutorialStep == lesson.Key, what: $"lesson {lesson.Key} to start");
            if (!Game.QueueManager.IsIdle)
            {
                game.Click("DialogueStage/Skip");
                game.WaitUntil(() => !game.IsOpen<DialoguesWindow>());
            }

            while (untilStep > game.TutorialStep)
            {
                game.FinishLessonStep();
            }
        }

        public void FinishLessonStep()
        {
            var step = game.TutorialStep;

            // The hand waits under the shop.
            if (game.IsOpen<ShopWindow>())
            {
                game.Click("ShopWindow/CloseButton");
                game.WaitUntil(() => !game.IsOpen<ShopWindow>());
            }

            if (step is not null && game.TutorialStep == step)
            {
                new TutorialPlayer(game).FinishStep();
            }
        }

        public void FinishLesson(Lesson lesson)
        {
            game.ExpectLessonErrors(lesson);
            while (!lesson.IsDone)
            {
                game.WaitUntil(() => game.TutorialStep is not null || lesson.IsDone);
                game.FinishLessonStep();
            }
        }

        /// <summary>The Flower Cart's introduction reports its end without a step id, which the analytics log as an error.</summary>
        private void ExpectLessonErrors(Lesson lesson)
        {
            if (lesson.Key == Lesson.ThirdBoard)
            {
                game.ExpectError("Tutorial has experienced an error during step report");
            }
        }
    }
}
