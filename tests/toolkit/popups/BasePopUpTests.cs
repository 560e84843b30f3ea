/*
 * Checks that waiting for a popup lasts until it is hidden, and that a question popup writes its
 * answer to a BoolRef. Popups are driven by routines, so the tests start them on the host and step
 * it to let them notice a change.
 */
using Tarnwick.TWHelpers;
using Tarnwick.TWHelpers.Base.UI.PopUp;

namespace Gravewatch.Toolkit.Tests;

public sealed class BasePopUpTests
{
    [Fact]
    public void Waiting_for_a_popup_lasts_while_it_is_open()
    {
        using var host = new TestHost();
        BasePopUp popup = host.Spawn(new BasePopUp());
        popup.Hide();
        // Waiting for a closed popup is over at once, without a frame.
        Assert.False(host.Start(popup.Wait()).IsRunning);

        host.Start(popup.Show());
        Routine wait = host.Start(popup.Wait());
        host.Step(3);
        Assert.True(wait.IsRunning);

        popup.Hide();
        host.Step();
        Assert.False(wait.IsRunning);
    }

    [Fact]
    public void Each_asking_waits_for_a_fresh_answer_and_cancelling_is_a_no_even_after_a_yes()
    {
        using var host = new TestHost();
        Question question = host.Spawn(new Question());
        var result = new BoolRef();

        // All rounds share one result and one popup. The second and fourth follow a yes, so a true
        // left over from the round before would show.
        foreach ((bool yes, bool cancels) in new[] { (true, false), (true, true), (true, false), (false, false) })
        {
            host.Start(question.Ask(result));
            host.Step(2);
            Assert.True(question.Entity.IsActive);
            question.Press(yes, cancels);
            host.Step();
            Assert.Equal((yes && !cancels, false), (result.value, question.Entity.IsActive));
        }
    }

    /// <summary>
    /// Gives the test a way to call Answer and Cancel from outside the popup.
    /// </summary>
    private sealed class Question : BaseAskPopUp
    {
        public void Press(bool yes, bool cancels)
        {
            // The answer comes first, so that a cancel has a yes to overrule.
            Answer(yes);
            if (cancels)
                Cancel();
        }
    }
}
