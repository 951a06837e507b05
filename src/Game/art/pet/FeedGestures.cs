namespace Game.Art.Pet;

/// <summary>
/// The pet's answer to a food held out to it, laid over whatever it is doing: a wide open mouth, raised brows and
/// hands up to take it, or the head turned aside, eyes shut and a paw up against it.
/// </summary>
public static class FeedGestures
{
    public static PetGesture Apply(PetGesture g, PetPose pose)
    {
        if (pose.Feeding > 0f)
        {
            g = PetGesture.Lerp(g, g with
            {
                MouthShape = MouthMode.Oh, Mouth = 1f, Eyes = EyeMode.Wide, Brows = BrowMode.Raised, Blush = 0.9f,
                ArmL = 60f, ElbowL = 50f, ArmR = 60f, ElbowR = 50f, HeadTilt = g.HeadTilt * 0.3f, EarL = 10f, EarR = 10f,
            }, pose.Feeding);
        }
        if (pose.Refusing > 0f)
        {
            g = PetGesture.Lerp(g, g with
            {
                MouthShape = MouthMode.Frown, Mouth = 0.2f, Eyes = EyeMode.Closed, Brows = BrowMode.Worried,
                HeadTilt = -22f, Tilt = -5f, LookX = -1f, ArmR = 95f, ElbowR = 45f, ArmL = 15f, EarL = -15f, EarR = -15f,
            }, pose.Refusing);
        }
        return g;
    }
}
