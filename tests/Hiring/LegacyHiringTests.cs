/*
 * Runs two retired managers, the old job post and the old interview, inside today's scenes. Each
 * is attached by hand with its fields filled, either with new nodes and events or with those of
 * the living manager, and is then driven by calling its click handlers directly. What it does is
 * read from the shared game state and from the signs on screen, so the retired code is held to
 * results that can be seen in play.
 */
namespace FirstMonth.Tests;

/// <summary>No scene uses these any more, so each is put in the place of its living twin.</summary>
public class LegacyHiringTests
{
    [Fact]
    public void The_old_job_post_alternates_its_own_two_texts_and_posts_for_the_same_price()
    {
        var game = Offices.With();
        var old = game.Engine.Scenes.Active.Attach(
            new hiringManager
            {
                hiringPanel = new Node(),
                hiringDeskripsi = ["Clerk", "Cook"],
                hiringText = new(TextStyles.Body),
                _postHiring = new(),
                _onSetIsOpenPanel = new(),
            }
        );
        old.HiringPanel();
        var first = old.hiringText.Text;
        old.HiringTextChange();
        // Either text may come first, so the two are sorted before they are compared. The test
        // asks only that one change leads from one text to the other.
        Assert.Equal(["Clerk", "Cook"], new[] { first, old.hiringText.Text }.Order());

        old.OnClickHiringButton();
        game.WaitForSlotToPass();
        Assert.Equal((4975, 3), (game.State.Budget, game.State.SavedCurrentTimeSlot));
        Assert.NotEmpty(game.State.SavedEmployeesEmail);
    }

    [Theory]
    [InlineData(Offices.Anna, true, false, "Approved sign")]
    [InlineData(2, true, true, "Approved sign")]
    [InlineData(2, false, true, "Rejected sign")]
    public void The_old_interview_lets_only_a_human_react_before_the_sign(
        int id,
        bool approve,
        bool isAtOnce,
        string sign
    )
    {
        var game = new Driver(SceneIds.Interview, setUp: game => game.SetUpInterview(id));
        var living = game.Find<MG_InterviewGameManager>();
        // Borrows the living manager's timer, bubble, panels and events, so that what the old code
        // does shows in the real scene. Only the two stamp buttons and the questions container are
        // blank nodes.
        var old = living.Node.Attach(
            new MG_InterviewGameManagerOld
            {
                _timer = living._timer,
                _cvSpriteRenderer = living._cvSpriteRenderer,
                _employeePos = living._employeePos,
                _bubbleTextContent = living._bubbleTextContent,
                _result = living._result,
                _timeOut = living._timeOut,
                _nextDialogueButton = living._nextDialogueButton,
                _prevDialogueButton = living._prevDialogueButton,
                _bubbleText = living._bubbleText,
                _onAcceptedInterview = living._onAcceptedInterview,
                _onRejectedInterview = living._onRejectedInterview,
                _approvedInGameButton = new(),
                _rejectedInGameButton = new(),
                _questionsContainer = new(),
            }
        );
        var candidate = game.Kept<Constants>().GetEmployeeDataContainerByID(id);
        old.OnInitializeDataContainer(candidate);
        old.OnClickDialogOptions1();
        // Underscores part the pages of an answer, so the bubble must show the pieces of the split
        // one after another.
        Assert.Equal(candidate.Data.interviewAnswer1.Split('_'), game.ReadBubble());

        (approve ? old.OnClickApproveButton : (Action)old.OnClickRejectButton)();
        // Asks for the time-out popup after the stamp. It must stay hidden, as the check on
        // _timeOut below confirms.
        old.OnSetTimeoutPopup();
        // Applicant 2 is not human and gets the sign at once. Anna reacts first, so her sign is
        // still missing here and is up after 2.1 seconds.
        Assert.Equal(isAtOnce, game.Shows(sign));
        game.Wait(2.1f);

        Assert.True(game.Shows(sign) && old._timer.stopTimer);
        Assert.False(old._timeOut.Active || old._questionsContainer.Active);
        // An approved candidate stays in the handed-over data, while a rejection leaves null
        // there.
        Assert.Equal(approve ? candidate : null, game.Kept<InterviewPersistentData>().GetCurrentEmployeeData());
    }
}
