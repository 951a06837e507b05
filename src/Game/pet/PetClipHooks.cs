using Engine;

namespace Game.Pet;

/// <summary>
/// Sits on each pet model next to its animator. A clip's events reach only the model's own object, while the pet's
/// voice and hooks live on the pet's root (they outlast a change of model), so this hands on every hook a clip
/// may call.
/// </summary>
public sealed class PetClipHooks : Component
{
    private static CharacterControllSound? Pet => CharacterControllSound.instance;

    public void PlaySound(int i) => Pet?.PlaySound(i);

    public void PlayBathroom(int i) => Pet?.PlayBathroom(i);

    public void PlayBirthday(int i) => Pet?.PlayBirthday(i);

    public void PlayBored(int i) => Pet?.PlayBored(i);

    public void PlayBox(int i) => Pet?.PlayBox(i);

    public void PlayCloth(int i) => Pet?.PlayCloth(i);

    public void PlayDirty(int i) => Pet?.PlayDirty(i);

    public void PlayEat(int i) => Pet?.PlayEat(i);

    public void PlayHungry(int i) => Pet?.PlayHungry(i);

    public void PlayPotion(int i) => Pet?.PlayPotion(i);

    public void PlayPunch(int i) => Pet?.PlayPunch(i);

    public void PlaySleep(int i) => Pet?.PlaySleep(i);

    public void PlayToilet(int i) => Pet?.PlayToilet(i);

    public void PlayEmpty() => Pet?.PlayEmpty();

    public void CheckIddleState() => Pet?.CheckIddleState();

    public void CanLook(int i) => Pet?.CanLook(i);

    public void FoodThinkDE(int i) => Pet?.FoodThinkDE(i);

    public void FreezyChar(int i) => Pet?.FreezyChar(i);

    public void FallBool(int i) => Pet?.FallBool(i);

    public void DisablePetReaction() => Pet?.DisablePetReaction();

    public void CloseBirthDay() => Pet?.CloseBirthDay();

    public void PlayInToilet(int i) => Pet?.PlayInToilet(i);
}
