namespace Verdimere.Core;

/// <summary>The pictures of a season; a member's name is its file's.</summary>
public enum SeasonImageType
{
    bg_season,
    bg_season_deal,
    season_resource,
    season_resource_bannerdecoration,
}
