/*
 * Checks the remarks Ummu makes about things in the office and the CEO room. Lines come in pairs:
 * using a thing shows the first, one tap the second, and another tap closes the box. The expected
 * text is looked up in the localization table by family and line number.
 */
namespace FirstMonth.Tests;

public class RemarkTests
{
    [Theory]
    [InlineData(SceneIds.Office, 0, "Payung GreenWood Coath WhiteBoard Tea")]
    [InlineData(SceneIds.CeoRoom, 1, "Paint Jendela CeoTable")]
    public void Each_thing_has_its_own_pairs_of_lines_and_never_the_same_pair_twice_running(
        int scene,
        int language,
        string families
    )
    {
        var game = new Driver(scene, language: language, setUp: game => game.SetUpOffice([]));
        var spots = scene == SceneIds.Office ? OfficeSpots.Remarks : CeoSpots.Remarks;
        var last = 0;
        foreach (var (spot, family) in spots.Zip(families.Split(' ')))
            for (var look = 0; look < 3; look++)
            {
                game.Use(spot.Name);
                var first = Assert.Single([1, 3, 5], line => Sees(family, line));
                // The old value is read before the assignment in the second argument, so this
                // compares with the look before and then remembers the new one. It carries over
                // from one thing to the next.
                Assert.NotEqual(last, last = first);
                game.Tap("Remark");
                Assert.True(Sees(family, first + 1));
                game.Tap("Remark");
                Assert.False(game.Shows("Remark"));
            }

        bool Sees(string family, int line) =>
            game.Sees(game.Engine.Localization.Get("RemarksTable", $"{family}_{line}"));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(6, false)]
    public void She_is_held_still_only_by_a_thing_that_has_a_remark(int thing, bool hasRemark)
    {
        var game = Office.Open([]);
        var ummu = game.Find<ClickToMove>().Node;
        var before = ummu.Position;

        // Called directly, without walking to the thing, so that only the remark can hold her in
        // place.
        game.Find<InteractObjectsManager>().SetOpenDialgoue(thing);
        game.Hold(Key.W, 0.3f);

        Assert.Equal(
            (hasRemark, hasRemark, !hasRemark),
            (game.Shows("Remark"), ummu.Position == before, game.CanTap("Phone"))
        );
    }
}
