namespace Ashfront.Game;

/// <summary>Finds and mends buttons whose scene binding points at nothing.</summary>
public static class ButtonRepair
{
    /// <summary>A binding named <paramref name="lost"/> has no target, and none named <paramref name="healthy"/> does its work.</summary>
    public static bool NeedsRepair(this Button button, string lost, string healthy) =>
        button.Clicked.Bindings.Any(binding => binding.Method == lost && !HasTarget(binding))
        && !button.Clicked.Bindings.Any(binding => binding.Method == healthy && HasTarget(binding));

    /// <summary>Leaves exactly one such listener, however often it is called.</summary>
    public static void ListenOnce(this Button button, Action listener)
    {
        button.Clicked.RemoveListener(listener);
        button.Clicked.AddListener(listener);
    }

    private static bool HasTarget(Binding binding) =>
        binding.Target is Entity entity ? entity.Live() is not null : binding.Target is not null;
}
