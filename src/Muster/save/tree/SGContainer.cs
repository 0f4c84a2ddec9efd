using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Zirudi.SaveGameSystem.Core;

namespace Zirudi.SaveGameSystem;

/// <summary>What a database and a node share: keyed children in insertion order, loaded on first use.</summary>
public abstract partial class SGContainer : IEnumerable<SGNode>
{
    private long childKeySeq;
    private List<string> listChildKey = null!;
    private Dictionary<string, SGNode> dictChildNode = null!;

    private protected SGContainer()
    {
    }

    /// <summary>The last automatic key handed out. Writing it marks nothing.</summary>
    public long ChildKeySeq
    {
        get
        {
            InitializeIfNot();
            return childKeySeq;
        }
        set => childKeySeq = value;
    }

    public int ChildCount
    {
        get
        {
            lock (TreeLock)
            {
                InitializeIfNot();
                return listChildKey.Count;
            }
        }
    }

    /// <summary>Whether the record is loaded. Until then the two collections do not exist.</summary>
    internal bool IsInitialized { get; private set; }

    /// <summary>The database of this tree, whose object is the tree's one re-entrant lock.</summary>
    private protected abstract Database TreeLock { get; }

    private protected StorageService Storage => TreeLock.StorageService;

    /// <summary>The child with this key, made Undefined if missing. An empty key is logged and gives null.</summary>
    public SGNode this[string? childKey]
    {
        get
        {
            if (!CheckKey(childKey))
            {
                return null!;
            }

            lock (TreeLock)
            {
                InitializeIfNot();
                BecomeParent();
                if (!dictChildNode.TryGetValue(childKey, out var child))
                {
                    child = CreateChild(childKey, NodeType.Undefined, SGConstant.defaultNodeId);
                    Append(child);
                    MarkOwnRecord();
                }

                return child;
            }
        }
    }

    public SGNode this[object? childKey] => this[KeyText(childKey)];

    public SGNode AddChild(string? key) => this[key];

    /// <summary>Adds an Undefined child under the next automatic key, passing over keys set by hand.</summary>
    public SGNode AddChild()
    {
        lock (TreeLock)
        {
            InitializeIfNot();
            string key;
            do
            {
                key = (++childKeySeq).ToString(CultureInfo.InvariantCulture);
            }
            while (dictChildNode.ContainsKey(key));
            return this[key];
        }
    }

    public bool HasChild([NotNullWhen(true)] string? childKey)
    {
        if (string.IsNullOrEmpty(childKey))
        {
            return false;
        }

        lock (TreeLock)
        {
            InitializeIfNot();
            return dictChildNode.ContainsKey(childKey);
        }
    }

    public SGNode GetChildAt(int childIndex)
    {
        lock (TreeLock)
        {
            return this[KeyAt(childIndex)];
        }
    }

    /// <summary>Finds a child without ever creating one.</summary>
    public bool TryGetChild(string? childKey, [NotNullWhen(true)] out SGNode? childNode)
    {
        lock (TreeLock)
        {
            childNode = CheckKey(childKey) && HasChild(childKey) ? this[childKey] : null;
            return childNode != null;
        }
    }

    public bool TryGetChild(object? childKey, [NotNullWhen(true)] out SGNode? childNode) =>
        TryGetChild(KeyText(childKey), out childNode);

    /// <summary>Follows a path of keys without ever creating a node.</summary>
    public virtual bool TryGetChild([NotNullWhen(true)] out SGNode? childNode, params string?[]? childKeys) =>
        TryFollowPath(childKeys, out childNode);

    public bool TryGetChild([NotNullWhen(true)] out SGNode? childNode, params object?[]? childKeys) =>
        TryFollowPath(childKeys, out childNode);

    /// <summary>Holds the tree's lock from the first step to the last, so finish or dispose every walk.</summary>
    public IEnumerable<SGNode> GetEnumerableExactOrder()
    {
        lock (TreeLock)
        {
            InitializeIfNot();
            foreach (var key in listChildKey)
            {
                yield return dictChildNode[key];
            }
        }
    }

    /// <inheritdoc cref="GetEnumerableExactOrder"/>
    public IEnumerator<SGNode> GetEnumerator() => GetEnumerableExactOrder().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Does nothing: there are no transactions, and every change is marked as it happens.</summary>
    public void BeginTransaction()
    {
    }

    /// <inheritdoc cref="BeginTransaction"/>
    public void Commit()
    {
    }

    private protected abstract SGNode CreateChild(string key, NodeType nodeType, long nodeId);

    /// <summary>Notes that the record which lists these children must be written.</summary>
    private protected abstract void MarkOwnRecord();

    /// <summary>As <see cref="MarkOwnRecord"/>, unless the children are listed in no record yet.</summary>
    private protected virtual void MarkOwnRecordIfAny() => MarkOwnRecord();

    /// <summary>Runs, loaded and under the lock, before the indexer hands out a child.</summary>
    private protected virtual void BecomeParent()
    {
    }

    private static string? KeyText(object? key) => Convert.ToString(key, CultureInfo.InvariantCulture);

    private static bool CheckKey([NotNullWhen(true)] string? childKey)
    {
        if (string.IsNullOrEmpty(childKey))
        {
            Log.Error("Child key cannot empty");
            return false;
        }

        return true;
    }

    private bool TryFollowPath(object?[]? childKeys, [NotNullWhen(true)] out SGNode? childNode)
    {
        childNode = null;
        if (childKeys is null or [])
        {
            Log.Error("Child keys cannot empty");
            return false;
        }

        lock (TreeLock)
        {
            foreach (var key in childKeys)
            {
                if (!(childNode ?? this).TryGetChild(key, out childNode))
                {
                    break;
                }
            }

            return childNode != null;
        }
    }

    private string KeyAt(int childIndex) =>
        childIndex >= 0 && childIndex < ChildCount ? listChildKey[childIndex] : throw new IndexOutOfRangeException();

    private void Append(SGNode child)
    {
        dictChildNode.Add(child.Key, child);
        listChildKey.Add(child.Key);
    }
}
