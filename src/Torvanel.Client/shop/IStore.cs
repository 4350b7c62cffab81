namespace Torvanel.Client;

/// <summary>One purchase that the store holds for this device: bought and not yet consumed.</summary>
/// <param name="State">"Purchased", "Pending" or "Unspecified", as the store names them.</param>
/// <param name="Note">What the game asked the store to keep with the purchase when it was bought: the shop item, since one product
/// may be sold as several. Empty for a purchase made without one.</param>
public sealed record StorePurchase(string ProductId, string OrderId, string PurchaseToken, string State, string Note = "");

/// <summary>What the store tells the game, later and on the main thread, about what it was asked to do.</summary>
public interface IStoreEvents
{
    void BillingSupported();

    void BillingNotSupported(string message);

    void InventoryReceived(IReadOnlyList<StorePurchase> purchases, int products);

    void InventoryFailed(string message);

    void PurchaseSucceeded(StorePurchase purchase);

    void PurchaseFailed(string message, int response);

    void ConsumeSucceeded(StorePurchase purchase);

    void ConsumeFailed(string message);

    /// <summary>The store confirmed, of its own accord, that it has delivered a purchase; the game takes note only.</summary>
    void AcknowledgeSucceeded(StorePurchase purchase);

    void AcknowledgeFailed(string message);
}

/// <summary>
/// The store that sells for real money. Every operation answers through <see cref="IStoreEvents"/>, never from within the call,
/// and only between two of the game's frames, so that the game always sees the answer between two of its steps. A purchase asks
/// the player in the store's own view over the game.
/// </summary>
public interface IStore
{
    void Initialise(string publicKey, IStoreEvents events);

    void QueryInventory(string productId);

    /// <summary>Buys the product; the store keeps the note with the purchase and gives it back with it.</summary>
    void Purchase(string productId, string note);

    /// <summary>Takes a bought product back out of the store's hands, so that it can be bought again.</summary>
    void Consume(string productId);
}
