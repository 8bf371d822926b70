namespace Solitaire;

/// <summary>Lets a screen hear of purchases for as long as it lives.</summary>
public static class PurchaseListening
{
    extension(Component owner)
    {
        /// <summary>Runs <paramref name="action"/> when a no-ads product is bought or restored.</summary>
        public void WhenAdsRemoved(Action action)
        {
            var purchases = IAPMgr.S;
            purchases.eventPurchaseSuccessed += OnPurchase;
            owner.WhenDestroyed(() => purchases.eventPurchaseSuccessed -= OnPurchase);

            void OnPurchase(IAPData product)
            {
                if (product is IAPNoADBundle && owner.IsAlive)
                    action();
            }
        }
    }
}
