/*
 * Runs an interview in which the player approves or rejects a seated candidate or lets the time
 * run out. Both buttons go through Decide, which marks the result as out, announces it, clears the
 * desk and stops the clock; the reaction or sign follows. The timeout shares that mark and shows
 * its popup only while no result is out.
 */
namespace FirstMonth.Game.Hiring;

/// <summary>The interview from before it had quirks, hands and stamps: three questions and two buttons.</summary>
public sealed class MG_InterviewGameManagerOld : InterviewHost
{
    public required Node _approvedInGameButton;
    public required Node _rejectedInGameButton;
    public required Node _questionsContainer;

    public void OnInitializeDataContainer(EmployeeDataContainer candidate)
    {
        var data = candidate.Data;
        Seat(candidate);
        SetAnswers(data.interviewAnswer1, data.interviewAnswer2, data.interviewAnswer3);
        // A candidate without CV data leaves the sprite null instead of throwing.
        _cvSpriteRenderer.Sprite = data.CvDataContainer?.CvSprite;
        this.Bgm.Fadein();
    }

    public void OnIncreaseDialogOptions1IndexValue(int step) => OnChangeDialogueIndexValue(step);

    public void OnIncreaseDialogOptions2IndexValue(int step) => OnChangeDialogueIndexValue(step);

    public void OnIncreaseDialogOptions3IndexValue(int step) => OnChangeDialogueIndexValue(step);

    public void OnClickApproveButton()
    {
        Decide(OnAcceptedInterview);
        // A human's sign waits until the flowers call back; other types get it at once.
        if (CandidateType == NPCType.Human)
            ShowFlowers(then: () => ShowSign(isApproved: true));
        else
            ShowSign(isApproved: true);
    }

    public void OnClickRejectButton()
    {
        Decide(OnRejectedInterview);
        if (CandidateType == NPCType.Human)
            TakeItBadly();
        else
            ShowRejectResult();
    }

    public void ShowApproveResult() => ShowSign(isApproved: true, withSound: false);

    public void ShowRejectResult() => ShowSign(isApproved: false);

    public void OnSetTimeoutPopup()
    {
        if (_isResultOut)
            return;
        ClearDesk();
        _timeOut.Show();
    }

    void Decide(Action announce)
    {
        // Set ahead of the announcement, so a timeout raised by a listener finds it and shows no
        // popup.
        _isResultOut = true;
        announce();
        ClearDesk();
        _timeOut.Hide();
        StopClock();
    }

    void ClearDesk() =>
        new[]
        {
            _questionsContainer,
            _cvSpriteRenderer,
            _approvedInGameButton,
            _rejectedInGameButton,
            _bubbleText,
        }.SetActive(false);
}
