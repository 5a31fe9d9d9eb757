using System.Collections;

namespace Vaultplay.Engine;

/// <summary>An object's children or components. It can be added to, so that a tree reads as one nested initialiser.</summary>
public sealed class MemberList<T> : IReadOnlyList<T>
{
    private readonly Action<T> adopt;

    internal MemberList(Action<T> adopt) => this.adopt = adopt;

    public int Count => Items.Count;

    internal List<T> Items { get; } = [];

    public T this[int index] => Items[index];

    public void Add(T member) => adopt(member);

    public void Add(IEnumerable<T> members)
    {
        foreach (T member in members)
        {
            adopt(member);
        }
    }

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
