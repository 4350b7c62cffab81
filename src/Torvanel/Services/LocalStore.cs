using System.Globalization;
using System.Security.Cryptography;
using Torvanel.Client;
using Torvanel.Engine;
using Torvanel.Rules;

namespace Torvanel;

/// <summary>
/// Stands in for the store that sells for real money. It asks only Buy or Cancel, says plainly that nothing is charged, and keeps
/// its own ledger of what this device has bought and consumed, in the data folder, so that a purchase outlives the game.
/// Every answer comes in a later frame, before the game's own work, as a real store's would; its question lies over the game
/// as a view of its own.
/// </summary>
/// <remarks>
/// The ledger is only ever appended to: one line for each change of an order, the last line of an order saying where it stands.
/// A paid purchase is never written over, so a line that cannot be read is kept as it is and the player is told; the store goes
/// on with the lines it can read.
/// </remarks>
public sealed class LocalStore(string folder) : IStore, IServiceView
{
    public const string FileName = "store-ledger.tsv";
    public const string CancelMessage = "The player cancelled the purchase (1005)";

    private const string Owned = "Purchased", Gone = "Consumed";

    private static readonly LocalDialog Dialog = new(new Rect(290, 190, 700, 340));
    private static readonly Rect BuyButton = new(340, 440, 290, DrawF.ButtonHeight), CancelButton = new(650, 440, 290, DrawF.ButtonHeight);
    private static readonly Rect ContinueButton = new(490, 440, 300, DrawF.ButtonHeight);

    private readonly List<(long Frame, Action Answer)> answers = [];
    private readonly HashSet<string> failing = [];
    private IStoreEvents? events;
    private string key = "";
    private string? asking;
    private string askingNote = "";

    // The player is told of a damaged ledger once in a run, before the store answers anything.
    private bool damageFound, damageTold;

    /// <summary>The operations that fail at their next call: "initialise", "inventory", "purchase" or "consume".</summary>
    public void Fail(string operation) => failing.Add(operation);

    /// <summary>The operations whose next call is never answered.</summary>
    public HashSet<string> Silent { get; } = [];

    public bool IsShowing => asking is not null || Telling;

    /// <summary>The ledger holds lines that cannot be read. They stay in the file as they are.</summary>
    public bool IsDamaged
    {
        get
        {
            Read();
            return damageFound;
        }
    }

    private bool Telling => damageFound && !damageTold;

    /// <summary>What this device has bought: every order, with its product, token and whether it has been consumed.</summary>
    public IReadOnlyList<(string OrderId, string ProductId, string Token, bool Consumed)> Ledger => [.. Read()
        .Select(entry => (entry.OrderId, entry.ProductId, entry.PurchaseToken, entry.State == Gone))];

    public void Initialise(string publicKey, IStoreEvents listener)
    {
        (events, key) = (listener, publicKey);
        Read();
        Later("initialise", answer => answer.BillingNotSupported("the store is not available"), answer =>
        {
            if (key.Length == 0) answer.BillingNotSupported("the store has no key");
            else answer.BillingSupported();
        });
    }

    public void QueryInventory(string productId) => Later("inventory", answer =>
        answer.InventoryFailed("the store did not answer"), answer =>
        answer.InventoryReceived([.. Read().Where(entry => entry.State == Owned)], 1));

    public void Purchase(string productId, string note)
    {
        if (failing.Remove("purchase"))
        {
            Later("", _ => { }, answer => answer.PurchaseFailed("the payment was declined", 6));
            return;
        }

        (asking, askingNote) = (productId, note);
        ServiceViews.Refresh();
    }

    public void Consume(string productId) => Later("consume", answer => answer.ConsumeFailed("the store could not consume it"), answer =>
    {
        var entries = Read();
        var index = entries.FindIndex(entry => entry.ProductId == productId && entry.State == Owned);
        if (index < 0)
        {
            answer.ConsumeFailed("nothing of it is owned");
            return;
        }

        var consumed = entries[index];
        Append(consumed with { State = Gone });
        answer.ConsumeSucceeded(consumed);
    });

    /// <summary>Answers what is due, once the player has been told of a damaged ledger.</summary>
    public void Step()
    {
        if (!Telling) Deliver();
    }

    public void Draw()
    {
        if (Telling)
        {
            Tell();
            return;
        }

        if (asking is not { } product) return;

        // A store's sheet names what it sells and its price, as the shop's card does, never the product's id.
        var item = int.TryParse(askingNote, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && ShopProducts.Sells(number, product)
            ? number : ShopProducts.ItemsSelling(product).FirstOrDefault();
        Dialog.Frame(TxtF.Store_Title);
        Dialog.Line(80, 40, ShopF.ItemName(item) + (product.EndsWith(ShopProducts.Doubled, StringComparison.Ordinal) ? " x 2" : ""));
        Dialog.Line(120, 40, "USD " + PubF.CStr(ShopProducts.Price(item)));
        Dialog.Line(170, 80, TxtF.Store_NothingCharged, quiet: true);
        LocalDialog.Button(BuyButton, TxtF.Store_Buy, ButtonStyle.Green);
        LocalDialog.Button(CancelButton, TxtF.Store_Cancel, ButtonStyle.Red);

        // The back key cancels, as it does a store's own sheet.
        var pointer = LocalDialog.Released;
        if (pointer is { } released && BuyButton.Contains(released)) Bought(product, askingNote);
        else if (Input.BackPressed || (pointer is { } let && CancelButton.Contains(let)))
            Answered(answer => answer.PurchaseFailed(CancelMessage, 1));
    }

    private void Bought(string productId, string note)
    {
        // The ledger is written at once: from here on the purchase is paid, whatever happens to the game.
        var entries = Read();
        string orderId;
        do orderId = $"TVL.{Clock.Now:yyyyMMdd}-{RandomNumberGenerator.GetHexString(16, lowercase: true)}";
        while (entries.Exists(entry => entry.OrderId == orderId));
        var purchase = new StorePurchase(productId, orderId, StoreReceipt.Token(key, orderId, productId), Owned, note);
        Append(purchase);
        Answered(answer => answer.PurchaseSucceeded(purchase));
    }

    private void Answered(Action<IStoreEvents> answer)
    {
        asking = null;
        Later("", _ => { }, answer);
    }

    private void Later(string operation, Action<IStoreEvents> failure, Action<IStoreEvents> success)
    {
        if (Silent.Remove(operation)) return;
        var outcome = failing.Remove(operation) ? failure : success;
        answers.Add((Clock.Frame, () => outcome(events!)));
    }

    private void Deliver()
    {
        var due = answers.Where(answer => answer.Frame < Clock.Frame).ToList();
        answers.RemoveAll(due.Contains);
        foreach (var (_, answer) in due) answer();
    }

    private string Path => System.IO.Path.Combine(folder, FileName);

    private void Tell()
    {
        Dialog.Frame(TxtF.Store_Title);
        Dialog.Line(80, 150, TxtF.Store_LedgerDamaged);
        LocalDialog.Button(ContinueButton, TxtF.Store_Continue, ButtonStyle.Green);
        var pointer = LocalDialog.Released;
        damageTold = Input.BackPressed || (pointer is { } released && ContinueButton.Contains(released));
    }

    /// <summary>Every order in the order of its first line, as its last readable line leaves it.</summary>
    private List<StorePurchase> Read()
    {
        if (!File.Exists(Path)) return [];
        var entries = new List<StorePurchase>();
        foreach (var line in File.ReadAllLines(Path))
        {
            if (line.Length == 0) continue;
            if (Parse(line) is not { } entry)
            {
                if (!damageFound) Log.Debug("Store ledger line not read=" + Path);
                damageFound = true;
                continue;
            }

            var index = entries.FindIndex(known => known.OrderId == entry.OrderId);
            if (index < 0) entries.Add(entry);
            else entries[index] = entry;
        }

        return entries;
    }

    /// <summary>A line of an order: its id, product, token, state and time, then the game's note, which older lines lack.</summary>
    private static StorePurchase? Parse(string line) => line.Split('\t') switch
    {
        [{ Length: > 0 } order, { Length: > 0 } product, var token, (Owned or Gone) and var state, _] =>
            new StorePurchase(product, order, token, state),
        [{ Length: > 0 } order, { Length: > 0 } product, var token, (Owned or Gone) and var state, _, var note] =>
            new StorePurchase(product, order, token, state, note),
        _ => null,
    };

    private static string Line(StorePurchase entry) => string.Join(
        '\t', entry.OrderId, entry.ProductId, entry.PurchaseToken, entry.State,
        Clock.Now.ToString("s", CultureInfo.InvariantCulture), entry.Note);

    /// <summary>Adds a line, on a line of its own even after a line that a kill cut short, and waits until it is on the disk.</summary>
    private void Append(StorePurchase entry)
    {
        using var file = new FileStream(Path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        var cutShort = false;
        if (file.Length > 0)
        {
            file.Seek(-1, SeekOrigin.End);
            cutShort = file.ReadByte() != '\n';
        }

        file.Seek(0, SeekOrigin.End);
        file.Write(System.Text.Encoding.UTF8.GetBytes((cutShort ? "\n" : "") + Line(entry) + "\n"));
        file.Flush(flushToDisk: true);
    }
}
