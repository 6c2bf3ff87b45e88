/*
 * Calls each per-frame step only on components whose class overrides it. Enlist adds a component
 * to the list of each such step, and Run empties the start list before it walks the list of its
 * own step. A component that stops running stays listed until the next walk drops it; ListedSteps
 * tells which lists still hold it, so enabling it again adds no second entry.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmere.Engine;

/// <summary>Keeps, for each per-frame step, the running components that override it, in the order they were enabled.</summary>
internal sealed class StepScheduler
{
    private static readonly ConcurrentDictionary<Type, eStep> s_stepsByType = new();

    private static readonly (eStep Step, string Method)[] STEP_METHODS =
        [(eStep.Start, "OnStart"), (eStep.Fixed, "OnFixedStep"), (eStep.Frame, "OnFrame"), (eStep.LateFrame, "OnLateFrame")];

    private readonly Dictionary<eStep, List<Component>> m_lists =
        STEP_METHODS.ToDictionary(entry => entry.Step, _ => new List<Component>());

    public void Enlist(Component component)
    {
        var steps = StepsOf(component.GetType());
        // A class without its own OnStart never enters the start list, so it must count as started
        // here, or Run would keep skipping it.
        component.HasStarted |= (steps & eStep.Start) == 0;
        steps &= ~(component.ListedSteps | (component.HasStarted ? eStep.Start : eStep.None));
        component.ListedSteps |= steps;
        foreach (var (step, _) in STEP_METHODS)
        {
            if ((steps & step) != 0)
            {
                m_lists[step].Add(component);
            }
        }
    }

    /// <summary>Starts whatever waits for its start, then runs the step.</summary>
    public void Run(eStep step)
    {
        RunStarts();
        var list = m_lists[step];
        // Components enlisted during the walk land past this count and wait for the next run. Of 5
        // entries with 2 stopped, kept ends at 3 and RemoveRange drops two, leaving the newcomers.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedSteps &= ~step;
                continue;
            }

            list[kept++] = component;
            if (component.HasStarted)
            {
                component.Run(step);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    private void RunStarts()
    {
        var list = m_lists[eStep.Start];
        // The count is read anew each time, so a component enlisted by another's start step still
        // starts in this pass.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            component.ListedSteps &= ~eStep.Start;
            if (component.IsRunning && !component.HasStarted)
            {
                component.HasStarted = true;
                component.Run(eStep.Start);
            }
        }

        list.Clear();
    }

    private static eStep StepsOf(Type type)
    {
        if (!s_stepsByType.TryGetValue(type, out var steps))
        {
            foreach (var (step, name) in STEP_METHODS)
            {
                var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                // The lookup finds the most derived version, so Component as declaring type means
                // no override.
                steps |= method?.DeclaringType == typeof(Component) ? eStep.None : step;
            }

            s_stepsByType[type] = steps;
        }

        return steps;
    }
}
