/*
 * Assembles the laptop: it builds the four pages, puts them in one screen, registers their
 * managers with the scene and connects them by events. Order matters, since the screen needs the
 * pages' roots, the managers need the finished widgets, and the tab manager needs the other
 * managers. In play, Open goes to the EmailManager, dock clicks go to the TabManager, and the
 * e-mail events raised by the one manager are answered by the reading pane's.
 */
namespace FirstMonth.Scenes;

/// <summary>Ummu's laptop with its four apps, their managers and their wiring. Open it with <see cref="Open"/>.</summary>
public sealed class LaptopUi
{
    public LaptopUi(Scene scene, OfficeEmployeeManager roster)
    {
        var events = scene.Events;
        // Private to this laptop, unlike the scene's own events: they are passed to the managers
        // as fields and subscribed to at the end of the constructor.
        GameEvent opened = new(),
            noticeOpened = new(),
            cvOpened = new(),
            posted = new();

        Inbox = new InboxPage(scene);
        Jobs = new JobPostPage(scene, posted);
        Bank = new BankPage();
        Report = new ReportPage(roster);
        Screen = new LaptopScreen([Inbox.Root, Jobs.Root, Bank.Root, Report.Root]);
        // The CV view sits under the same dimmer as the laptop, so hiding the laptop hides an open
        // CV with it.
        Root = scene.Show(
            UiLayer.Panels,
            new Dimmer("Laptop screen") { Active = false, With = [Screen.Root, Inbox.CvView] }
        );

        Generator = scene.Add(Inbox.Generator);
        Email = scene.Add(
            new EmailManager
            {
                Laptop = Root,
                Email = Inbox.Root,
                openEmailScrollView = Inbox.Pane.Root,
                openEmailButtonCV = Inbox.Pane.Cv,
                openEmailButtonInterview = Inbox.Pane.Interview,
                openCV = Inbox.CvView,
                _officeEmployeeManager = roster,
                _onIsOpenEmail = events.PanelOpen,
                _onUpdateEmailUI = opened,
                _onUpdateEmailNotificationUI = noticeOpened,
                _onUpdateEmailCV = cvOpened,
            }
        );
        // The e-mail and tab managers refer to each other. Email is made first without its tab
        // manager, the new one receives Email in its initialiser, and this assignment closes the
        // circle.
        Tabs = Email._tabManager = scene.Add(
            new TabManager
            {
                _tabDataContainers = [.. LaptopScreen.Apps.Select(app => app.Tab)],
                _emailManager = Email,
                _hiringManager = scene.Add(Jobs.Manager),
                _bankManager = scene.Add(Bank.Manager),
                _companyProfileManager = scene.Add(Report.Manager),
                text = Screen.Header,
            }
        );
        History = scene.Add(Bank.History);
        var pane = scene.Add(Inbox.Pane.Manager);

        Screen.SwitchWith(Tabs);
        Screen.Close.OnClick.AddListener(Email.laptopclose);
        // Tabs are numbered from 1, so 2 is Linked Out, the second entry in LaptopScreen.Apps.
        Inbox.ToJobs.OnClick.AddListener(() => Tabs.SwitchTab(2));
        Inbox.CloseCv.OnClick.AddListener(Email.OnCLickCloseCV);
        // A click on the dimmer around the CV closes it just as the cross does.
        Inbox.CvView.Clicked += Email.OnCLickCloseCV;

        scene.On(events.BudgetChanged, Bank.Manager.Initialize);
        scene.On(posted, (_, _) => Email.laptopclose());

        // The post's e-mails were rolled as its fade began, and there are no more after them.
        scene.On(events.TimeFadeAtBlack, Jobs.Manager.DecreaseSavedHiringSlotLeft);
        scene.On(opened, pane.OnUpdateEmailUI);
        scene.On(noticeOpened, pane.OnUpdateEmailNotificationUI);
        scene.On(cvOpened, pane.OnUpdateEmailCV);
    }

    public Widget Root { get; }
    public LaptopScreen Screen { get; }
    public InboxPage Inbox { get; }
    public JobPostPage Jobs { get; }
    public BankPage Bank { get; }
    public ReportPage Report { get; }
    public EmailManager Email { get; }
    public EmailGenerator Generator { get; }
    public TabManager Tabs { get; }

    /// <summary>For the scene's <see cref="BudgetManager"/>.</summary>
    public HistoryGenerator History { get; }

    public void Open() => Email.OnOpenLaptop();
}
