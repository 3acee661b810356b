/*
 * Gathers what the interface needs from the content: a reward spawn limit of at least 1, a nursery
 * chain that is not basic, web links that can be opened, a text for each language, and pictures
 * for the gifts and flying rewards. The checks do not depend on one another, and each hands its
 * result to the ContentCheck it was given.
 */
using Verdimere.Board;
using Verdimere.Garden;

namespace Verdimere.Tools;

/// <summary>What the interface asks for by a name that it puts together, or takes for granted.</summary>
public sealed class InterfaceRules : IContentRules
{
    private static readonly string[] FlyingImages =
        [Doobers.CoinImage, Doobers.GemImage, Doobers.XpImage, "sp_currency", "crate_seasonal", "key_seasonal"];

    public void Check(ContentCheck content)
    {
        var constants = content.Constants;
        content.Require(constants.DOOBER_SPAWN_MAX >= 1, constants, nameof(constants.DOOBER_SPAWN_MAX), "no reward would ever fly");

        var fadeChains = content.Sheet<ResourceChainsConfig>().ResourceChains
            .Where(chain => chain is { BoardId: nameof(PoEType.nursery), Basic: false });
        content.Require(
            fadeChains.Any(),
            nameof(ResourceChainsConfig),
            nameof(ChainConfig.BoardId),
            "the fade shows a nursery chain that is not basic");

        var settings = content.Sheet<SettingsConfig>();
        RequireLink(nameof(settings.PRIVACY_POLICY_URL), settings.PRIVACY_POLICY_URL);
        RequireLink(nameof(settings.FACEBOOK_URL), settings.FACEBOOK_URL);

        foreach (var language in LocalizationHelper.LocalizationLanguages)
        {
            // The language name goes into the key with its own casing, unlike the gift names
            // below, which are put in lower case.
            content.RequireText("languages", language.ToString(), $"localization_{language}");
        }

        foreach (var gift in Enum.GetNames<GiftType>())
        {
            content.RequirePicture("gifts", gift, $"Rewards/{gift.ToLowerInvariant()}");
        }

        foreach (var image in FlyingImages)
        {
            content.RequirePicture("flying rewards", image, $"CurrencyImages/{image}");
        }

        // WebLink.From answers null for an address that it refuses, so null is what fails the
        // check here.
        void RequireLink(string field, string address) =>
            content.Require(WebLink.From(address) is not null, settings, field, "only http and https addresses are opened");
    }
}
