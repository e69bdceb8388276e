/*
 * Dresses a skeleton for the stored locale id, which indexes SpineIdsKey. changeSkin runs at Start
 * and can be called again to reread the locale and the Christmas preference.
 */
using Quorvel.Engine;
using Quorvel.Engine.Skeletons;

namespace Quorvel.Game.Shell;

/// <summary>Gives a skeleton the current locale's skin, its Christmas skin during the event.</summary>
public sealed class LocalizationSkinForSpineAnimations : Behaviour
{
    public SpineIdsKey[] SpineIdsKey = [];
    public SkeletonAnimation? spineAnimation;
    public bool needDiffrentAnimation;

    protected override void Start() => changeSkin();

    public void changeSkin()
    {
        var id = LocalizationDefaultValue.StoredLocaleID();
        if (spineAnimation is null || id >= SpineIdsKey.Length)
            return;
        var christmas = Prefs.GetInt(GoToScene.ChristmasKey) == 1;
        var ids = SpineIdsKey[id];
        // An entry needs two skins, since index 1 is read when the Christmas preference is 1.
        spineAnimation.SetSkin(ids.skinIdKey[christmas ? 1 : 0]);
        spineAnimation.SetToSetupPose();
        if (!needDiffrentAnimation || ids.animations.Length == 0)
            return;
        // Only the first set is used; its animations loop together, animation 0 on track 0,
        // animation 1 on track 1.
        var animations = ids.animations[0].animations;
        for (var k = 0; k < animations.Length; k++)
            spineAnimation.AnimationState.AddAnimation(k, animations[k], loop: true, delay: 0f);
    }
}
