namespace Tillvale.Tools;

/// <summary>A group of views. Every class that implements this is found by the screenshots command.</summary>
internal interface IViewSet
{
    IEnumerable<View> Views { get; }

    /// <summary>The views under their full names: "pond" of <see cref="FarmViews"/> is "farm-pond".</summary>
    sealed IEnumerable<View> InFull
    {
        get
        {
            var group = GetType().Name.Replace(nameof(Views), "").ToLowerInvariant();
            return Views.Select(view => view with { Name = $"{group}-{view.Name}" });
        }
    }
}
