namespace Kettlewick.Core.Weapons;

/// <summary>The angles of a shot's pellets: one pellet scatters at random, several fan out evenly when the scatter exceeds 2 degrees.</summary>
public static class ShotSpread
{
    public static void Angles(int pellets, float scatter, out float first, out float step)
    {
        if (pellets <= 1)
        {
            first = scatter > 0f ? Random.Range(-scatter / 2f, scatter / 2f) : 0f;
            step = 0f;
        }
        else if (scatter > 2f)
        {
            first = -scatter / 2f;
            step = scatter / pellets;
        }
        else
        {
            first = 0f;
            step = 0f;
        }
    }
}
