namespace OrbitShore.Pilot;

/// <summary>The books and the game disagree: something was paid without its goods, or given without cause.</summary>
sealed class LedgerException(string message) : Exception(message);

/// <summary>
/// Books of its own on all that the player has. After every frame the game must agree with them, or differ by exactly one
/// deal that was on offer in that frame. They outlive the game's launches, so a kill must neither take nor give.
/// </summary>
sealed partial class Ledger
{
    readonly WindowlessGame game;
    readonly HashSet<(DealKind, object)> struckOnce = [];
    Goods? books;
    Goods booksBeforeLastDeal = Goods.None;

    /// <summary>Items used and coins paid in a level are settled with its end, so a kill before then may hand them back.</summary>
    Goods unsavedSpending = Goods.None;

    bool wasSaveCutOff;

    public Ledger(WindowlessGame game)
    {
        this.game = game;
        game.Stepped += Audit;
    }

    /// <summary>The kinds of the deals struck so far, in order.</summary>
    public List<DealKind> Struck { get; } = [];

    /// <summary>The deal struck in the latest frame, if any.</summary>
    public Deal? JustStruck { get; private set; }

    /// <summary>Ends the run in good order and launches the next.</summary>
    public void Restart()
    {
        unsavedSpending = Goods.None;
        game.Restart();
        game.Step();
    }

    /// <summary>Kills the run between two frames and launches the next.</summary>
    public void Kill()
    {
        game.Restart(killed: true);
        game.Step();
    }

    /// <summary>
    /// Kills the run as if within the last write of the deal just struck, which leaves only the copy from before that write.
    /// The deal may be there or not, but not half of it.
    /// </summary>
    public void KillWhileSaving()
    {
        File.Delete(game.Data.PathOf("progress.dat"));
        wasSaveCutOff = true;
        Kill();
    }

    void Audit()
    {
        var (owned, offers) = (Goods.Owned(), TakeOffers());
        if (books is null)
            books = owned;
        else if (Time.Frame == 1)
            AuditLaunch(owned);
        else
            AuditFrame(owned, offers);

        if (!owned.Covers(Goods.None))
            throw new LedgerException($"The player is in debt: {owned}.");
        AuditShots();
    }

    void AuditFrame(Goods owned, List<Deal> offers)
    {
        var change = owned - books!;
        JustStruck = null;
        if (change.Is(Goods.None) && !offers.Exists(offer => offer.IsOwed))
            return;

        var deal = JustStruck = offers.Find(offer => offer.Change.Is(change))
            ?? throw new LedgerException($"The player got {change}. On offer: [{string.Join("; ", offers)}].");
        if (deal.OnceFor is { } occasion && !struckOnce.Add((deal.Kind, occasion)))
            throw new LedgerException($"{deal} was paid twice for {occasion}.");

        (booksBeforeLastDeal, books) = (books!, owned);
        Struck.Add(deal.Kind);
        if (deal.Kind is DealKind.Spending or DealKind.Continue or DealKind.MoreShots)
            unsavedSpending += Used(change);
        PromiseShots(deal.Shots);
    }

    void AuditLaunch(Goods owned)
    {
        if (!IsRestored(books!))
        {
            if (!wasSaveCutOff || !IsRestored(booksBeforeLastDeal))
                throw new LedgerException($"A new launch changed what the player has by {owned - books!}.");
            if (JustStruck?.OnceFor is { } occasion)
                struckOnce.Remove((JustStruck.Kind, occasion));
        }
        (books, unsavedSpending, wasSaveCutOff, JustStruck) = (owned, Goods.None, false, null);

        bool IsRestored(Goods expected) => owned.Covers(expected) && (expected + unsavedSpending).Covers(owned);
    }

    static Goods Used(Goods change) =>
        Enum.GetValues<Good>().Aggregate(Goods.None, (used, kind) => used + Goods.Of(kind, Math.Max(0, -change[kind])));
}
