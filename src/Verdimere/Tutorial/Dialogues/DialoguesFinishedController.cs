/*
 * Handles DialogueFinishedMsg, skipped or not: brings the top bar back, queues a celebration
 * window for an unlocked recipe, and adds the dialogue to the player's history.
 */
using Verdimere.Garden;
using Verdimere.Recipes;

namespace Verdimere.Tutorial;

/// <summary>Records a finished dialogue, and celebrates the recipe that its trigger has unlocked.</summary>
public sealed class DialoguesFinishedController : BaseController
{
    public DialoguesFinishedController() => Subscribe<DialogueFinishedMsg>(OnDialogueFinished);

    private static void OnDialogueFinished(DialogueFinishedMsg finished)
    {
        Game.WindowsManager.Open<TopBarWindow>();
        // The first row with this dialogue counts; no row, or a row without a recipe, means no
        // celebration.
        if (TriggersHelper.Rows.FirstOrDefault(row => row.DialogueId == finished.DialogueId)?.UnlockRecipes is { } recipeId)
        {
            Celebrate(recipeId);
        }

        Game.Player.HistoricalData.FinishedDialogue.Add(finished.DialogueId);
        Game.Messenger.SendMessage(new ShowPlantViewIndicatorMsg());
    }

    private static void Celebrate(string recipeId)
    {
        string[] crafts = DIYHelper.FindDiy(recipeId) is null ? [] : [recipeId];
        string[] plants = PlantHelper.FindConfig(recipeId) is null ? [] : [recipeId];
        // An id known neither as a craft nor as a plant brings no window and no sound.
        if (crafts.Length + plants.Length == 0)
        {
            return;
        }

        var unlocks = new CelebrationUnlockParam(DIYs: crafts, Plants: plants);
        Game.QueueManager.PushQueueableWindow<CelebrationUnlockWindow, CelebrationUnlockParam>(
            unlocks, TaskPriority.celebrationUnlockWindow);
        Sfx.Play(AudioClipType.level_up);
    }
}
