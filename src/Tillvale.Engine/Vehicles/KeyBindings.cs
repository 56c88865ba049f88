namespace Tillvale.Engine.Vehicles;

/// <summary>Two keys that work one control in opposite directions.</summary>
public sealed record KeyPair(Key Plus, Key Minus)
{
    /// <summary>1 or −1 for the key that is held, 0 for both, and nothing for neither.</summary>
    public int? Sum() => First() is null ? null : Controls.Axis(Minus, Plus);

    /// <summary>Like <see cref="Sum"/>, but of both keys the first wins.</summary>
    public int? First() => Controls.IsHeld(Plus) ? 1 : Controls.IsHeld(Minus) ? -1 : null;
}

/// <summary>The keys that any machine has.</summary>
public abstract record MachineKeys
{
    public required Key Engine { get; init; }

    /// <summary>Keys whose meaning is up to the game.</summary>
    public Key[] CustomEvents { get; init; } = [];

    /// <summary>Calls the action at the place of each custom key pressed in this frame, where there is one.</summary>
    public void RaiseCustomEvents(ReadOnlySpan<Action> actions)
    {
        for (var i = 0; i < Math.Min(CustomEvents.Length, actions.Length); i++)
        {
            if (Controls.WasPressed(CustomEvents[i]))
            {
                actions[i]();
            }
        }
    }
}

/// <summary>The keys that drive a vehicle.</summary>
public sealed record VehicleKeys : MachineKeys
{
    /// <summary>Ahead and reverse.</summary>
    public required KeyPair Acceleration { get; init; }

    /// <summary>Right and left.</summary>
    public required KeyPair Steering { get; init; }

    public required Key Brake { get; init; }

    public required Key Handbrake { get; init; }

    public required Key Clutch { get; init; }

    public required Key Horn { get; init; }

    public required Key Headlights { get; init; }

    public required Key InteriorLights { get; init; }

    public required Key LeftSignal { get; init; }

    public required Key RightSignal { get; init; }

    public required Key LookBack { get; init; }

    public required Key LookRight { get; init; }

    public required Key LookLeft { get; init; }

    public required Key LookUp { get; init; }

    public required Key LookDown { get; init; }

    public required Key SwitchCamera { get; init; }
}

/// <summary>The keys that work a loader's hinges; the first of each pair raises.</summary>
public sealed record ArmKeys : MachineKeys
{
    public required KeyPair LoaderFrame { get; init; }

    public required KeyPair FrontBucket { get; init; }

    public required KeyPair SwingFrame { get; init; }

    public required KeyPair Boom { get; init; }

    public required KeyPair Arm { get; init; }

    public required KeyPair RearBucket { get; init; }

    public required KeyPair StabilizerLegs { get; init; }
}
