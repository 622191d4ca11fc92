namespace Taldor.Content.Common;

/// <summary>Lets a figure be modelled whole, as it stands at rest, while each solid is stored in the space of its bone.</summary>
internal static class FigureShapes
{
    extension(Shape shape)
    {
        /// <summary>Builds the solids that ride a bone.</summary>
        public void On(Bone bone, Action build)
        {
            shape.Bone = (int)bone;
            using (shape.At(-Proportions.Joint(bone)))
                build();
        }

        /// <summary>Builds the solids on a bone of the right side, and their mirror image on the left.</summary>
        public void OnBoth(Bone right, Action build)
        {
            shape.On(right, build);
            shape.On(right.Opposite(), () =>
            {
                using (shape.Mirrored())
                    build();
            });
        }

        /// <summary>The limbs, joints and waist that show between the plates.</summary>
        /// <param name="girth">1 for a lean build.</param>
        public void Undersuit(Paint cloth, float girth)
        {
            shape.On(Bone.Hips, () => shape.Box(cloth, new(0, 0.97f, 0), new(0.25f, 0.18f, 0.2f), 0.04f, taper: new(1.2f, 1)));
            shape.On(Bone.Spine, () => shape
                .Box(cloth, new(0, 1.15f, 0), new(0.24f * girth, 0.26f, 0.18f), 0.045f, taper: new(1.15f, 1.1f)));
            shape.On(Bone.Neck, () => shape.Cylinder(cloth, new(0, 1.54f, 0), 0.052f * girth, 0.15f, sides: 8));

            Segment(Bone.RightUpperArm, Bone.RightLowerArm, 0.1f);
            Segment(Bone.RightLowerArm, Bone.RightHand, 0.085f);
            Segment(Bone.RightUpperLeg, Bone.RightLowerLeg, 0.16f);
            Segment(Bone.RightLowerLeg, Bone.RightFoot, 0.115f);

            void Segment(Bone bone, Bone next, float width) => shape.OnBoth(bone, () => shape
                .Sphere(cloth, Proportions.Joint(bone), width * girth * 0.53f, sides: 8)
                .Beam(cloth, Proportions.Joint(bone), Proportions.Joint(next), new(width * girth), width / 4, taper: new(0.76f)));
        }

        /// <summary>Closed hands, with a plate over the back of each.</summary>
        public void Fists(Paint glove, Paint plate, float size = 1) => shape.OnBoth(Bone.RightHand, () =>
        {
            using var place = shape.At(Proportions.Joint(Bone.RightHand) + Proportions.Fist, scale: new(size));
            shape.Box(glove, new(0.012f, 0, -0.035f), new(0.048f, 0.075f, 0.095f), 0.014f)
                .Box(glove, new(0, -0.002f, 0.014f), new(0.072f, 0.086f, 0.054f), 0.016f)
                .Beam(glove, new(-0.012f, 0.022f, -0.055f), new(-0.03f, 0.044f, 0.012f), new(0.028f), 0.008f)
                .Box(plate, new(0.038f, 0, -0.018f), new(0.016f, 0.07f, 0.07f), 0.007f);
        });

        /// <summary>Boots that bend at the ball of the foot.</summary>
        public void Boots(Paint upper, Paint toeCap, Paint sole, float width)
        {
            float x = Proportions.Joint(Bone.RightFoot).X;
            Vector2[] instep = [new(-0.07f, 0.02f), new(-0.06f, 0.14f), new(0.05f, 0.14f), new(0.14f, 0.075f), new(0.14f, 0.02f)];
            shape.OnBoth(Bone.RightFoot, () => shape
                .Profile(upper, instep, width, new(x, 0, 0), 0.016f)
                .Box(sole, new(x, 0.014f, 0.03f), new(width + 0.008f, 0.028f, 0.21f), 0.008f));
            shape.OnBoth(Bone.RightToes, () => shape
                .Box(toeCap, new(x, 0.05f, 0.165f), new(width, 0.055f, 0.1f), 0.016f,
                    taper: new(0.85f, 0.7f), lean: new(0, -0.014f))
                .Box(sole, new(x, 0.014f, 0.172f), new(width + 0.004f, 0.028f, 0.095f), 0.008f));
        }
    }
}
