/*
 * Lays out the job-post page and binds its widgets to a HiringManager. The constructor makes the
 * description label, the buttons and the cost panel first, because the manager is given the label,
 * the Post button and the page root as its fields. Clicks then go straight to the manager, and the
 * posted event handed in by the caller becomes its panel event, which LaptopUi uses to close the
 * laptop.
 */
using static FirstMonth.Scenes.LaptopParts;

namespace FirstMonth.Scenes;

/// <summary>Linked Out: the company's page with a draft post, and beside it what posting costs.</summary>
public sealed class JobPostPage
{
    public JobPostPage(Scene scene, GameEvent posted)
    {
        var description = new Label(TextStyles.Body.Sized(22))
        {
            Name = "Job description",
            Width = Length.Fill,
            Height = Length.Fill,
            Vertical = Align.Start,
        };
        var reword = new PillButton("Reword", Key("AnotherPost"), Palette.Cream, "dice", 19);
        var draft = new Badge(Palette.Sun, textSize: 15) { ShadowDrop = 0 };
        draft.Label.Key = Key("Draft");
        var company = new Row
        {
            Width = Length.Fill,
            Gap = 12,
            With = [TwoLines(Say(TextStyles.Title.Sized(26), "Company"), Say(Quiet, "CompanyLine")), draft],
        };
        var banner = new Image(Sprite.Load("laptop/banner")) { Width = 608, Radius = 10 };
        var post = Sheet(Layout.Column, banner, company, description, reword).Tall();
        post.Align = Align.Start;

        // WhyOff is a function, so the text with the least budget is fetched when it is asked for,
        // not while the page is being built.
        Post = new PillButton("Post job", Key("Post"), Palette.Plum)
        {
            Width = Length.Fill,
            IsSilent = true,
            WhyOff = () => scene.Text(Table, "PostTooPoor", JobPostPanel.LeastBudget),
        };
        // Sheet makes a full-width panel, so the width is cut to 260 afterwards and the draft post
        // keeps the rest of the row.
        var side = Sheet(
                Layout.Column,
                Icons.Icon("job-post", 96).Bobs(new(0, 3), 2.6f),
                Say(TextStyles.Heading, "PostCostTitle"),
                Cost("money", new(TextStyles.Title.Sized(28), $"${JobPostPanel.HIRING_COST}")),
                Cost("slot", Say(TextStyles.Title.Sized(28), "PostSlot")),
                new Label(Quiet.Sized(17).Centered, Key("PostHint")) { Height = Length.Fill },
                Post
            )
            .Tall();
        (side.Width, side.Padding) = (260, 18);
        Root = Page("Linked Out page", Layout.Row, post, side);

        Manager = new HiringManager
        {
            _hiringPanel = Root,
            _hiringText = description,
            _postHiring = Post,
            _onSetIsOpenPanel = posted,
            _isTutorial = scene.IsTutorial,
            _JDTable = "JobDescriptionTable",
        };
        // One click has two listeners: the manager changes the wording, and a quarter-second tween
        // drives the label's alpha to soften the swap.
        reword.OnClick.AddListener(Manager.HiringTextChange);
        reword.OnClick.AddListener(() => description.Tween(0.25f, t => description.Alpha = t));
        Post.OnClick.AddListener(Manager.OnClickHiringButton);
    }

    public Widget Root { get; }
    public Button Post { get; }
    public HiringManager Manager { get; }

    /// <summary>
    /// The empty width list is deliberate: TableRow pairs cells with widths, so with none to pair,
    /// icon and amount keep their own widths.
    /// </summary>
    static Box Cost(string icon, Label amount) => TableRow(Palette.Cream, 60, [], Icons.Icon(icon, 40), amount);
}
