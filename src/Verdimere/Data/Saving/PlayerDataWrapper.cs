/*
 * Turns the player's record into one JSON file and back, replacing the target only once parsing
 * and clean-up have succeeded.
 */
using Newtonsoft.Json;

namespace Verdimere.Data;

/// <summary>Keeps the player's record in one file.</summary>
public sealed class PlayerDataWrapper : PersistentDataWrapper<PlayerData>
{
    public override IEnumerable<string> FileNames => [SaveFileNames.Player];

    public override IEnumerable<SaveFile> Serialize() => [new(SaveFileNames.Player, GameJson.Write(Target))];

    public override void Populate(string json)
    {
        var player = GameJson.Read<PlayerData>(json) ?? throw new JsonSerializationException("The file holds no player.");
        // Of several timers with one type id, only the one that FindByTypeId returns stays.
        player.StoreOfferTimers.RemoveWhere(timer => player.StoreOfferTimers.FindByTypeId(timer.TypeId) != timer);
        Target = player;
    }
}
