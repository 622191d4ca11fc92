// A bell curve over nine pixels in five reads: the outer ones fall between two pixels and fetch both.
in vec2 vUv;
flat in vec2 vStep;
out vec4 oColour;

uniform sampler2D uImage;

void main()
{
    oColour = texture(uImage, vUv) * 0.2270
        + (texture(uImage, vUv + vStep * 1.3846) + texture(uImage, vUv - vStep * 1.3846)) * 0.3162
        + (texture(uImage, vUv + vStep * 3.2308) + texture(uImage, vUv - vStep * 3.2308)) * 0.0703;
}
