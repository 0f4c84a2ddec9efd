/*
 * Lets a container serve as a list of typed values, each held by a child under an automatic key.
 * The public overloads pick a family such as Ints or Texts and hand it to the generic helpers at
 * the end, where the family decides how a child is read, written and compared. The helpers work
 * through the container's enumerator, AddChild and TryGetChild, so the record is loaded on first
 * use and the tree's re-entrant lock covers walks and changes. Nothing holds a list to one type:
 * number kinds are converted on reading, while a number read from a String child throws.
 */
using static Zirudi.SaveGameSystem.ValueFamily;

namespace Zirudi.SaveGameSystem;

// The children as a list of values of one type, kept under automatic keys.
public abstract partial class SGContainer
{
    public bool HasChildValue(string? value) => HasValue(Texts, value);

    public SGNode AddChildValue(string? value) => AddValue(Texts, value);

    public void AddChildValueRange(IEnumerable<string?> values) => AddValues(Texts, values);

    public bool DeleteChildValue(string? value) => DeleteValue(Texts, value);

    public int DeleteAllChildValue(Predicate<string?> match) => DeleteValues(Texts, match);

    public bool TryGetChildValue(string? childKey, out string? value) =>
        TryGetValue(Texts, childKey, Texts.Default, out value);

    public bool TryGetChildValue(string? childKey, string? defaultValue, out string? value) =>
        TryGetValue(Texts, childKey, defaultValue, out value);

    /// <summary>
    /// Children are compared after conversion to int, so a Float child holding 2.7 is found by 2.
    /// An Undefined child reads as 0 and is found by 0.
    /// </summary>
    public bool HasChildValue(int value) => HasValue(Ints, value);

    public SGNode AddChildValue(int value) => AddValue(Ints, value);

    public void AddChildValueRange(IEnumerable<int> values) => AddValues(Ints, values);

    /// <summary>
    /// A String child standing before the first match makes this throw, because the Ints family
    /// lets children of all kinds through to the read.
    /// </summary>
    public bool DeleteChildValue(int value) => DeleteValue(Ints, value);

    public int DeleteAllChildValue(Predicate<int> match) => DeleteValues(Ints, match);

    public bool TryGetChildValue(string? childKey, out int value) =>
        TryGetValue(Ints, childKey, Ints.Default, out value);

    public bool TryGetChildValue(string? childKey, int defaultValue, out int value) =>
        TryGetValue(Ints, childKey, defaultValue, out value);

    /// <summary>
    /// Matches within a small relative tolerance and not bit for bit; see AreClose in ValueFamily.
    /// </summary>
    public bool HasChildValue(float value) => HasValue(Floats, value);

    public SGNode AddChildValue(float value) => AddValue(Floats, value);

    public void AddChildValueRange(IEnumerable<float> values) => AddValues(Floats, values);

    public bool DeleteChildValue(float value) => DeleteValue(Floats, value);

    public int DeleteAllChildValue(Predicate<float> match) => DeleteValues(Floats, match);

    public bool TryGetChildValue(string? childKey, out float value) =>
        TryGetValue(Floats, childKey, Floats.Default, out value);

    public bool TryGetChildValue(string? childKey, float defaultValue, out float value) =>
        TryGetValue(Floats, childKey, defaultValue, out value);

    public bool HasChildValue(long value) => HasValue(Longs, value);

    public SGNode AddChildValue(long value) => AddValue(Longs, value);

    public void AddChildValueRange(IEnumerable<long> values) => AddValues(Longs, values);

    public bool DeleteChildValue(long value) => DeleteValue(Longs, value);

    public int DeleteAllChildValue(Predicate<long> match) => DeleteValues(Longs, match);

    public bool TryGetChildValue(string? childKey, out long value) =>
        TryGetValue(Longs, childKey, Longs.Default, out value);

    public bool TryGetChildValue(string? childKey, long defaultValue, out long value) =>
        TryGetValue(Longs, childKey, defaultValue, out value);

    /// <summary>
    /// Decimal equality ignores trailing zeros, so 1.0 finds 1.00.
    /// </summary>
    public bool HasChildValue(decimal value) => HasValue(Decimals, value);

    public SGNode AddChildValue(decimal value) => AddValue(Decimals, value);

    public void AddChildValueRange(IEnumerable<decimal> values) => AddValues(Decimals, values);

    public bool DeleteChildValue(decimal value) => DeleteValue(Decimals, value);

    public int DeleteAllChildValue(Predicate<decimal> match) => DeleteValues(Decimals, match);

    public bool TryGetChildValue(string? childKey, out decimal value) =>
        TryGetValue(Decimals, childKey, Decimals.Default, out value);

    public bool TryGetChildValue(string? childKey, decimal defaultValue, out decimal value) =>
        TryGetValue(Decimals, childKey, defaultValue, out value);

    /// <summary>
    /// True finds any child whose number reads as true, so an Int child holding 5 counts.
    /// </summary>
    public bool HasChildValue(bool value) => HasValue(Bools, value);

    public SGNode AddChildValue(bool value) => AddValue(Bools, value);

    public void AddChildValueRange(IEnumerable<bool> values)
    {
        // The lock is taken anew for each value, so children added by other threads can come in
        // between, and an empty sequence does not load the record.
        foreach (var value in values)
        {
            AddChildValue(value);
        }
    }

    public bool DeleteChildValue(bool value) => DeleteValue(Bools, value);

    public int DeleteAllChildValue(Predicate<bool> match) => DeleteValues(Bools, match);

    public bool TryGetChildValue(string? childKey, out bool value) =>
        TryGetValue(Bools, childKey, Bools.Default, out value);

    public bool TryGetChildValue(string? childKey, bool defaultValue, out bool value) =>
        TryGetValue(Bools, childKey, defaultValue, out value);

    /// <summary>
    /// MayDelete must come before Read: for text and date families it keeps number children away
    /// from a getter that would throw, and match is not asked about them.
    /// </summary>
    private protected int DeleteValues<T>(ValueFamily<T> family, Predicate<T> match) =>
        DeleteAllChild(child => family.MayDelete(child) && match(family.Read(child)));

    /// <summary>
    /// Any disposes the walk at the first hit, which releases the tree's lock. Unlike deletion, the
    /// search does not ask MayDelete, so a child of an unreadable kind met before a hit throws.
    /// </summary>
    private bool HasValue<T>(ValueFamily<T> family, T value) =>
        this.Any(child => family.AreEqual(family.Read(child), value));

    private SGNode AddValue<T>(ValueFamily<T> family, T value)
    {
        // Held over both steps, so no other thread holding the lock meets the new child while it
        // is still Undefined.
        lock (TreeLock)
        {
            var child = AddChild();
            family.Set(child, value);
            return child;
        }
    }

    private void AddValues<T>(ValueFamily<T> family, IEnumerable<T> values)
    {
        // Held for the whole sequence, so the new children stand together in order. The sequence
        // is run under the lock, and values added before it throws stay. It must not be a lazy
        // query over this container, whose key list may not change during a walk; copy such values
        // to an array first.
        lock (TreeLock)
        {
            InitializeIfNot();
            foreach (var value in values)
            {
                AddValue(family, value);
            }
        }
    }

    private bool DeleteValue<T>(ValueFamily<T> family, T value)
    {
        lock (TreeLock)
        {
            // Still lazy here: the walk runs inside FirstOrDefault and ends there, so Delete does
            // not change the key list in mid-walk. Only the first match in insertion order goes.
            var candidates = this.Where(family.MayDelete);
            var first = candidates.FirstOrDefault(child => family.AreEqual(family.Read(child), value));
            first?.Delete();
            return first != null;
        }
    }

    private bool TryGetValue<T>(ValueFamily<T> family, string? childKey, T defaultValue, out T value)
    {
        // The result tells whether the child exists, not whether it holds a value: an Undefined
        // child gives defaultValue and true, a missing one defaultValue and false. A child of an
        // unreadable kind throws.
        value = TryGetChild(childKey, out var child) ? family.Get(child, defaultValue) : defaultValue;
        return child != null;
    }
}
