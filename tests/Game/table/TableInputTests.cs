/*
 * Plays the table with clicks and drags and checks what the round, the card views, the callbacks
 * and the sounds make of them. Each test lays a small position, sends pointer input at points
 * computed from the live views, and then compares counters or positions. Several tests act again
 * before an animation has ended, since interrupted flights are where views and round could drift
 * apart. The last one does so with long seeded random sequences.
 */
namespace Solitaire.Tests;

public class TableInputTests : TableTest
{
    /// <summary>
    /// Computed anew at each use, so it follows the pile after a resize or a change of hand.
    /// </summary>
    private Vector2 Stock => WindowPoint(Pile(SolitaireRegion.Type.Hand));

    [Fact]
    public void EveryQuickClickOnTheStockDrawsOrTurnsTheWasteOver()
    {
        Lay("ks 5H");
        int stock = Round.table.hand.pile.count;
        // Two cards are laid out, so the stock holds 50. The 53 clicks make 50 draws, one turning
        // over of the waste and two more draws, which leaves 2 cards in the waste.
        for (int click = 0; click < stock + 3; click++)
            Click(Stock);
        Assert.Equal((stock + 3, 0, 2), (Round.moves, Round.error_moves, Round.table.waste.pile.count));
        AssertNoCardAstray();
    }

    [Fact]
    public void ACardCanBePlayedWhereItWillLandWhileItIsStillInFlight()
    {
        Lay("ks 5H");
        Click(Stock);
        // The point is taken from the waste pile and not from the card's view, which is still on
        // its way. The drawn card is AS, because the stock keeps its lowest index on top.
        Click(WindowPoint(Pile(SolitaireRegion.Type.Waste), new(SolitaireWastePile.kCardInterval, 0)));
        Assert.Equal(IndexOf("AS"), Round.table.foundation.piles[0].top?.index);
    }

    [Fact]
    public void AClickThatSlipsOnTheStockStillDraws()
    {
        Lay("ks 5H");
        // Drag also passes 30 units above the start before it reaches the end point, so the
        // pointer really leaves the spot in between.
        Drag(Stock, Stock + new Vector2(15, 0));
        Assert.Equal(1, Round.moves);
    }

    [Fact]
    public void ATapWithoutAMoveShakesTheRunAndStillReportsTheMoveItInterrupted()
    {
        // No column or foundation accepts 8S here, so the tap on it has to fail.
        Lay("ks 9H 8S 7D");
        float restingX = CardView("7D").GameObject.Position.X;
        Click(Stock);
        Click(Grip("8S"));
        // Must be read before the table comes to rest. 7D lies on the tapped 8S and is seen moving
        // with it.
        Assert.True(CardView("7D").GameObject.Position.X < restingX);
        AssertNoCardAstray();
        Assert.Equal([TableTag.kUserOperationWrong], Finished);
        // The single move report belongs to the draw that the failed tap cut short.
        Assert.Equal((1, 1), (Round.error_moves, MoveReports));
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(480, 854, false)]
    [InlineData(1536, 2048, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(720, 1280, true)]
    [InlineData(2560, 1080, true)]
    public void ADraggedRunStaysUnderThePointerAfterAResize(int width, int height, bool isResizedWhileHeld)
    {
        Lay("ks 9H 8S 7D / XC");
        if (!isResizedWhileHeld)
            Resize(width, height);
        var pointer = Grip("9H") + new Vector2(20, 40);
        Lift(Grip("9H"), pointer);
        RunSeconds(0.3f);
        // Stores which point of the card lies under the pointer, in the card's own coordinates, so
        // the same point can be compared after the window has changed its size.
        var held = CardView("9H").GameObject.ScreenToLocal(Input.ToScreen(pointer));
        if (isResizedWhileHeld)
            Resize(width, height);

        pointer = new Vector2(width / 3, height / 4);
        Input.PointerMove(pointer);
        RunFrames();

        // Projects the stored point back to the window; it may miss the pointer by half a pixel at
        // most.
        Assert.InRange(Vector2.Distance(pointer, WindowPoint(CardView("9H"), held)), 0, 0.5f);
        Assert.Equal(CardView("9H").GameObject.Position.X, CardView("7D").GameObject.Position.X, 0.001f);
    }

    /// <summary>
    /// The fraction runs from XC at 0 to XS at 1, and 9H may go on either ten. So 0.4 is nearer to
    /// column 1 and 0.6 to column 2. Lerp does not clamp, so 4 reaches an empty column, which
    /// refuses a nine, and the run returns to column 0.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1, 2)]
    [InlineData(0.6f, 2, 2)]
    [InlineData(4, 0, 0)]
    public void ADropLandsOnTheNearestLegalColumnOrFliesBack(float columnsPastTheFirstTen, int column, int reports)
    {
        Lay("ks 9H 8S / XC / XS");
        Drag(Grip("9H"), Vector2.Lerp(Grip("XC"), Grip("XS"), columnsPastTheFirstTen));
        AssertNoCardAstray();
        Assert.Equal([CardView("9H"), CardView("8S")], Column(column).cardUIs.TakeLast(2));
        Assert.Equal((reports, reports == 0 ? 1 : 0), (MoveReports, Round.error_moves));
    }

    /// <summary>
    /// QH fails on 5C because the rank does not fit, on column 4 because only a king may fill an
    /// empty column, and on the foundation because that is no column at all.
    /// </summary>
    [Theory]
    [InlineData(SolitaireRegion.Type.Tableau, 1, GuideCode.kDroppedOnWrongCard)]
    [InlineData(SolitaireRegion.Type.Tableau, 4, GuideCode.kDroppedOnEmptyColumn)]
    [InlineData(SolitaireRegion.Type.Foundation, 0, GuideCode.kDroppedOffColumns)]
    public void TheTutorialIsToldWhyADropFailed(SolitaireRegion.Type region, int index, int expected)
    {
        Lay("ks QH / 5C");
        List<int> codes = [];
        View.guidHintStepCallback += (code, _, _) => codes.Add(code);
        View.isError = true;
        Drag(Grip("QH"), WindowPoint(Pile(region, index)));
        Assert.Equal([expected], codes);
    }

    [Fact]
    public void CollectionsClimbTheScaleUntilACardMovesBetweenColumns()
    {
        Lay("AH / AC / AD / ks 9H / XS");
        // Drops whatever was recorded while the table was being laid out.
        Sounds.Clear();
        foreach (var point in new[] { Grip("AH"), Stock, Grip("AC"), Grip("9H"), Grip("AD") })
        {
            Click(point);
            RunUntilAtRest();
        }
        // The draw between AH and AC leaves the scale running, so AC sounds the second step.
        // Moving 9H onto XS resets it, and AD starts again at the first.
        Assert.Equal(["CollectionComb1", "Move", "CollectionComb2", "Move", "CollectionComb1"], Sounds);
    }

    /// <summary>
    /// Moving 9H onto XS uncovers the first card. AD can go to its foundation at once, whereas 5D
    /// fits neither its foundation nor the 9H now lying on XS.
    /// </summary>
    [Theory]
    [InlineData("ad 9H / XS", true)]
    [InlineData("5d 9H / XS", false)]
    public void AnUncoveredCardIsMarkedForAMomentWhenItCanBePlayed(string columns, bool isMarked)
    {
        DataMgr.S.settings.flipCardHint = true;
        Lay(columns);
        Click(Grip("9H"));
        RunSeconds(0.5f);
        Assert.Equal(isMarked, GameObject.Find("FlipMarker") != null);
        RunSeconds(1);
        Assert.Null(GameObject.Find("FlipMarker"));
    }

    [Theory]
    [InlineData(1, GameMode.Draw1Card)]
    [InlineData(2, GameMode.Draw3Cards)]
    public void NoStormOfInputLeavesACardAstray(int seed, GameMode mode)
    {
        var random = new Random(seed);
        DataMgr.S.settings.quickPlay = true;
        Round.InitByRandom(mode);
        View.gameRound = Round;
        View.ShowGame(animated: true);
        RunUntilAtRest();
        // The card tap is listed twice, which gives it two chances in ten and every other action
        // one.
        Action[] actions =
        [
            () => Click(Stock), () => Click(AnyCard()), () => Click(AnyCard()), () => Drag(AnyCard(), AnyCard()),
            View.Undo, View.Magic, () => View.Hint(random.Next(2) == 0), () => View.CancelSpecifiedAnimation(TableTag.kHint),
            () => Screen.Resize(random.Next(480, 1600), random.Next(480, 1600)),
            () =>
            {
                TableSettings.hand = (Setting.Hand)random.Next(2);
                View.ReloadSetting(Setting.Type.Hand, false);
            },
        ];
        // The random play may finish the game, which clears the view's round, so the loop has to
        // stop early then.
        for (int burst = 0; burst < 60 && View.gameRound != null; burst++)
        {
            for (int i = 0; i < 5; i++)
            {
                actions[random.Next(actions.Length)]();
                RunFrames(random.Next(12));
            }
            // Ends a hint that may still be running, so that its copies must be gone by the check
            // below.
            View.CancelSpecifiedAnimation(TableTag.kHint);
            AssertNoCardAstray();
            Assert.Null(GameObject.Find("HintCard"));
        }

        Vector2 AnyCard() => WindowPoint(View.GetCardUI(random.Next(52)), new(0, 100));
    }

    private void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        RunFrames();
    }
}
