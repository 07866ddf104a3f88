/*
 * Checks that PictureRecipe compares by content, overlays included, and lists its codes in a fixed
 * order, with every test starting from the same Jam recipe.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public class PictureRecipeTests
{
    private static PictureRecipe Jam() =>
        new PictureRecipe("1fad9") { Tint = new Color(1f, 0.5f, 0.5f), Badge = "2728" } with
        {
            Overlays = [new PictureRecipe("1f34e") { Scale = 0.4f }],
        };

    [Fact]
    public void SpecsWrittenAlike_AreEqualWithEqualHashes()
    {
        // Each call builds a new overlay collection, so a comparison by reference would fail here.
        Assert.Equal(Jam(), Jam());
        Assert.Equal(Jam().GetHashCode(), Jam().GetHashCode());
    }

    [Fact]
    public void DifferentOverlay_MakesADifferentPicture()
    {
        var grape = Jam() with { Overlays = [new PictureRecipe("1f347") { Scale = 0.4f }] };

        Assert.NotEqual(Jam(), grape);
    }

    [Fact]
    public void Codes_ListsBaseOverlaysAndBadge()
    {
        Assert.Equal(["1fad9", "1f34e", "2728"], Jam().Codes());
    }
}
