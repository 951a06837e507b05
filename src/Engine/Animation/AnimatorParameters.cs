/*
 * Keeps one mutable slot per controller parameter, keyed by name, and tests transition conditions
 * against them. The set of slots is fixed at construction; later calls change only their values.
 * LayerPlayback calls Holds while looking for a transition and ConsumeTriggers only on the one it
 * takes, since clearing a trigger earlier would make an If condition on it fail.
 */
namespace Engine.Animation;

/// <summary>The live parameter values of one animator, and the tests transitions make on them.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, Slot> slots = new();

    public AnimatorParameters(AnimatorController controller)
    {
        foreach (var p in controller.parameters)
        {
            // Add throws on a repeated name, so parameter names must be unique within a
            // controller.
            slots.Add(p.name, new Slot(p));
        }
        Reset();
    }

    public void Reset()
    {
        foreach (var slot in slots.Values)
        {
            slot.value = slot.definition.type == AnimatorControllerParameterType.Trigger ? 0d : slot.definition.defaultValue;
        }
    }

    /// <summary>Every kind is kept as a double, which holds any int exactly; bools and triggers are 0 or 1.</summary>
    public bool TryGet(string name, AnimatorControllerParameterType type, out double value)
    {
        value = 0d;
        if (!slots.TryGetValue(name, out var slot) || slot.definition.type != type)
        {
            return false;
        }
        value = slot.value;
        return true;
    }

    public bool TrySet(string name, AnimatorControllerParameterType type, double value)
    {
        // A known name with a different type is refused like an unknown one, and the stored value
        // stays as it was.
        if (!slots.TryGetValue(name, out var slot) || slot.definition.type != type)
        {
            return false;
        }
        slot.value = value;
        return true;
    }

    /// <summary>
    /// With no conditions this is true, so a transition with only an exit time can fire.
    /// </summary>
    public bool Holds(AnimatorTransition transition)
    {
        foreach (var c in transition.conditions)
        {
            // The indexer throws if a condition names a parameter the controller does not have.
            if (!Holds(c, slots[c.parameter].value))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Clears the triggers a transition fired on, so one SetTrigger moves the layer once.</summary>
    public void ConsumeTriggers(AnimatorTransition transition)
    {
        foreach (var c in transition.conditions)
        {
            var slot = slots[c.parameter];
            if (slot.definition.type == AnimatorControllerParameterType.Trigger)
            {
                slot.value = 0d;
            }
        }
    }

    private static bool Holds(AnimatorCondition c, double value) => c.mode switch
    {
        AnimatorConditionMode.If => value != 0d,
        AnimatorConditionMode.IfNot => value == 0d,
        AnimatorConditionMode.Greater => value > c.threshold,
        AnimatorConditionMode.Less => value < c.threshold,
        AnimatorConditionMode.Equal => value == c.threshold,
        _ => value != c.threshold,
    };

    /// <summary>
    /// Being a class, a slot fetched from the dictionary can be written in place without storing it
    /// back.
    /// </summary>
    private sealed class Slot(AnimatorControllerParameter definition)
    {
        public readonly AnimatorControllerParameter definition = definition;
        public double value;
    }
}
