namespace Gravewatch.Game.Tests;

/// <summary>A player who knows nothing but what the game shows: he reads the sergeant and copies the hand.</summary>
internal sealed class Newcomer(TestGame game)
{
    /// <summary>Every announcement and every whole line, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Follows the home screen's prompts, by default until there are no more.</summary>
    public void FollowPrompts(Func<bool>? until = null)
    {
        until ??= () => TutorialManager.Required.IsTutorialDone;
        for (double deadline = Time.RealNow + 120; !until(); Listen())
        {
            Assert.True(Time.RealNow < deadline, $"Stuck after: {Heard.LastOrDefault()}");
            Heard.AddRange(game.DismissNewFeatures());
            if (game.IsHandShown)
                CopyHand();
        }
    }

    /// <summary>Takes the first card of every offer, and declines a revival.</summary>
    public void Fight(Func<bool> until)
    {
        for (double deadline = Time.RealNow + 900; !until(); Listen())
        {
            Assert.True(Time.RealNow < deadline, "The battle does not get there.");
            ReviveController revive = BattleUIManager.Required.ReviveController;
            if (game.OfferedCards is [{ button.TakesClicks: true }, ..] && !game.IsSpeaking)
                game.PickCard();
            else if (revive.Entity.IsActive)
                game.Tap(revive.quitButton);
        }
    }

    /// <summary>Taps where the hand taps, or drags with the pointer exactly where the fingertip goes.</summary>
    private void CopyHand()
    {
        Vector2 from = game.Fingertip, to = from;
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            if (Vector2.Distance(from, game.Fingertip) > Vector2.Distance(from, to))
                to = game.Fingertip;
        }

        if (Vector2.Distance(from, to) < 30)
            game.Tap(from);
        else
            game.Drag(from, to, frames: 30);
        game.Step();
    }

    /// <summary>Lets a frame pass. Every line ends in an exclamation mark, but one may go on after it.</summary>
    private void Listen()
    {
        game.Step();
        if (game.Line is not { } line || !line.EndsWith('!') || Heard.LastOrDefault() == line)
            return;
        if (Heard.Count > 0 && line.StartsWith(Heard[^1], StringComparison.Ordinal))
            Heard.RemoveAt(Heard.Count - 1);
        Heard.Add(line);
        Assert.DoesNotContain(game.ShownLabels, label => label.Overflows);
    }
}
