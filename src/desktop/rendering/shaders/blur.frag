// A bell curve over nine pixels in five reads: the outer ones fall between two pixels and fetch both.
in vec2 vUv;
out vec4 oColour;

uniform sampler2D uImage;
uniform vec2 uStep;

void main()
{
    oColour = texture(uImage, vUv) * 0.2270
        + (texture(uImage, vUv + uStep * 1.3846) + texture(uImage, vUv - uStep * 1.3846)) * 0.3162
        + (texture(uImage, vUv + uStep * 3.2308) + texture(uImage, vUv - uStep * 3.2308)) * 0.0703;
}
