/*
 * Keeps components sorted by Id and calls one callback on them. Add only queues; Run admits the
 * queue first, so whoever joins during a pass waits for the next.
 */
namespace Thornwake.Engine;

/// <summary>The running components that want one callback, in creation order. Safe to add to while it runs.</summary>
sealed class CallbackList(Callbacks callback)
{
    readonly List<Component> members = [];
    readonly List<Component> joining = [];

    public bool HasNewcomers => joining.Count > 0;

    public void Add(Component component)
    {
        if ((component.Listed & callback) != 0)
            return;
        component.Listed |= callback;
        joining.Add(component);
    }

    public void Run()
    {
        Admit();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            // Recurring lists skip a component until it had its first frame; the first-frame list
            // calls only those without one.
            if (component.IsRunning && component.HadFirstFrame != (callback == Callbacks.FirstFrame))
                component.Call(callback);
            // Survivors slide down over the dropped. Clearing the bit lets a dropped component be
            // added again.
            if (component.IsRunning && callback != Callbacks.FirstFrame)
                members[kept++] = component;
            else
                component.Listed &= ~callback;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    void Admit()
    {
        foreach (var component in joining)
        {
            // With Ids 3 and 7 present, 5 goes in at index 1.
            var index = members.Count;
            while (index > 0 && members[index - 1].Id > component.Id)
                index--;
            members.Insert(index, component);
        }
        joining.Clear();
    }
}
