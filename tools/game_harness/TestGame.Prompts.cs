namespace Gravewatch.Harness;

// What the game puts to the player: the sergeant's lines, the hand, an offer of cards and the end of a battle.
public sealed partial class TestGame
{
    /// <summary>What has been typed so far into the bubble that is showing, if one is.</summary>
    public string? Line =>
        Narrator.Required.speechTop is { Entity.IsActive: true } top ? top.speech.ShownText
        : Narrator.Required.speechBottom is { Entity.IsActive: true } bottom ? bottom.speech.ShownText
        : null;

    /// <summary>The sergeant is talking, and a tap does nothing but hurry him.</summary>
    public bool IsSpeaking => TutorialManager.Required.skipSpeechButton.Entity.IsActive;

    public bool IsHandShown => TWHand.Required.spriteRenderer.Entity.IsActive;

    /// <summary>The screen point under the hand's fingertip.</summary>
    public Vector2 Fingertip => Camera.Main!.WorldToScreen(TWHand.Required.spriteRenderer.Transform.Position);

    /// <summary>The cards on offer; none while no offer is up.</summary>
    public IReadOnlyList<TWSessionRewardCard> OfferedCards =>
        SessionRewardCardOffers.Instance is { OffersShown: true } offer
            ? [.. offer.cards.Where(card => card.Entity.IsActive)]
            : [];

    public bool IsBattleOver => IsInBattle && BattleUIManager.Required.EndGame.Entity.IsActive;

    /// <summary>Watches the hand make its gesture once from the start, and copies it.</summary>
    public void FollowHand()
    {
        WaitUntil(() => !IsPressing());
        WaitUntil(() => IsPressing() || !IsHandShown);
        Vector2 from = Hand();
        WaitUntil(() => !IsPressing());

        // For a tap the hand hovers beside its button, so as not to hide it.
        if (Vector2.Distance(from, Hand()) > 1)
            Drag(from, Hand() - CarryOffset);
        else if (Active<TWButton>().Where(button => button.TakesClicks).MinBy(DistanceTo) is { } asked)
            Tap(asked);

        static Vector2 Hand() => Camera.Main!.WorldToScreen(TWHand.Required.Transform.Position);
        float DistanceTo(Button button) => Vector2.Distance(CentreOf(button), from);
        bool IsPressing() => IsHandShown && TWHand.Required.spriteRenderer.Sprite == Library.Art("tutorial/hand_tap");
    }

    /// <summary>Waits until a card of the offer can be taken, and taps it.</summary>
    public void PickCard(int index = 0)
    {
        WaitUntil(() => OfferedCards.Count > index && OfferedCards[index].button.TakesClicks && !IsSpeaking);
        Wait(0.6f);
        Tap(OfferedCards[index]);
        Step();
    }

    /// <summary>Taps Continue on the end panel, and waits for the home screen to start up.</summary>
    public void ContinueHome()
    {
        Wait(1);
        Tap(BattleUIManager.Required.EndGame.continueButton);
        WaitUntil(() => IsAtHome && Home.HasStartedUp, timeout: 1);
    }
}
