/*
 * Keeps the badge in step with ButtonBreadcrumbsHelper, which is asked at the start and again
 * whenever a claim is requested or a new plant is planted.
 */
using Verdimere.Garden;

namespace Verdimere.Recipes;

/// <summary>The collection book's button; its badge shows while a page waits to be claimed.</summary>
public sealed class CollectionBookTabBarButton : TabBarButton<CollectionBookWindow>
{
    private Badge? _badge;

    /// <summary>
    /// The badge exists from OnStart on; an earlier call does nothing, and OnStart then sets the
    /// state itself.
    /// </summary>
    public void ToggleCollectionBreadcrumb(bool show) => _badge?.Active = show;

    protected override void OnStart()
    {
        _badge = Add(new Badge());
        UpdateBadge();
        this.Listen<ClaimCollectionBookPlantMsg>(_ => UpdateBadge());
        this.Listen<PlantedNewPlantMsg>(_ => UpdateBadge());
    }

    protected override void OnClick(bool open) =>
        Game.Messenger.SendMessage(new CollectionBookViewStateChangedMsg(open, IsClicked: true, WasOpen: !open));

    private void UpdateBadge() => ToggleCollectionBreadcrumb(ButtonBreadcrumbsHelper.MustShowCollection());
}
