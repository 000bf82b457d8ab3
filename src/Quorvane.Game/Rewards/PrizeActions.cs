namespace Quorvane.Game;

static class PrizeActions
{
    extension(Prize prize)
    {
        public void Pay(GameScript hub)
        {
            if (prize.IsGems)
                hub.AddGem(prize.Amount);
            else
                hub.AddCoin(prize.Amount);
        }

        /// <summary>Gems are paid at once; coins fly to their counter from the widget.</summary>
        public void PayFrom(GameScript hub, Widget source)
        {
            if (prize.IsGems)
                hub.AddGem(prize.Amount);
            else
                hub.AddCinematicCoinsDelay(0.1f, prize.Amount, source.WorldPoint);
        }

        /// <summary>The currency's icon and the amount, side by side.</summary>
        public Flow View(float size = 34)
        {
            var view = Amount(prize.Token, out var figure, size);
            figure.Text = prize.Amount.Plain();
            return view;
        }

        /// <summary>A heap in the limelight, over its amount.</summary>
        public Flow Showcase()
        {
            var heap = Icon(prize.Amount == 1 ? prize.Token : prize.Pile, 190);
            var figure = Value($"+{prize.Amount.Plain()}", TextStyle.Strong.Sized(56)).Named("prize.amount");
            return Column(Celebrated(heap, 220), figure).Gap(0).At(Anchor.Centre);
        }
    }
}
