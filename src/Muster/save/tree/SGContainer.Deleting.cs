namespace Zirudi.SaveGameSystem;

// A child goes with its whole subtree. Automatic keys carry on afterwards, so none is handed out twice.
public abstract partial class SGContainer
{
    public void DeleteChild(string? childKey)
    {
        if (!CheckKey(childKey))
        {
            return;
        }

        lock (TreeLock)
        {
            if (!HasChild(childKey))
            {
                Log.Info("Has no child with this key to delete: " + childKey);
                return;
            }

            Remove([dictChildNode[childKey]]);
        }
    }

    public void DeleteChildAt(int childIndex)
    {
        lock (TreeLock)
        {
            DeleteChild(KeyAt(childIndex));
        }
    }

    public void DeleteAllChild() => DeleteAllChild(_ => true);

    /// <summary>Deletes the children that match and counts them. If the test throws, none is deleted.</summary>
    public int DeleteAllChild(Predicate<SGNode> match)
    {
        lock (TreeLock)
        {
            if (ChildCount == 0)
            {
                return 0;
            }

            var matching = this.Where(child => match(child)).ToList();
            Remove(matching);
            return matching.Count;
        }
    }

    private void Remove(List<SGNode> children)
    {
        // Every record is read before anything changes, so that a read error cannot leave half a subtree behind.
        children.ForEach(child => child.LoadSubtree());
        foreach (var child in children)
        {
            child.DeleteInternal();
            dictChildNode.Remove(child.Key);
        }

        listChildKey.RemoveAll(key => !dictChildNode.ContainsKey(key));
        MarkOwnRecord();
    }

    private void LoadSubtree()
    {
        foreach (var child in this)
        {
            child.LoadSubtree();
        }
    }
}
