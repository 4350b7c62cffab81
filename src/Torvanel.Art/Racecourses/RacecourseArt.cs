namespace Torvanel.Art;

/// <summary>The nine racecourse scenes.</summary>
public sealed class RacecourseArt : IArtSet
{
    public void Register(ArtCatalog catalog)
    {
        catalog.Scene(CourseLayout.ShaTin, ShaTinScene.Build);
        catalog.Scene(CourseLayout.HappyValley, HappyValleyScene.Build);
        catalog.Scene(CourseLayout.Tokyo, Venues.Tokyo);
        catalog.Scene(CourseLayout.Rosehill, Venues.Rosehill);
        catalog.Scene(CourseLayout.ChurchillDowns, Venues.ChurchillDowns);
        catalog.Scene(CourseLayout.Longchamp, Venues.Longchamp);
        catalog.Scene(CourseLayout.Meydan, Venues.Meydan);
        catalog.Scene(CourseLayout.Flemington, Venues.Flemington);
        catalog.Scene(CourseLayout.Ascot, Venues.Ascot);
    }
}
